/*
 * Runs the content checker over the shipped content and, on any problem, fails with the checker's
 * own output.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Tests.Content;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_quiz_content_passes_every_check()
    {
        var output = new StringWriter();

        var problems = ContentChecker.Run(ContentPaths.Locate(), output);

        Assert.True(problems == 0, output.ToString());
    }
}
