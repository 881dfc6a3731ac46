using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Stage;

/// <summary>
/// The certificate around the comment: its ribbon names the class and its subject, its body says
/// how many of the five classes are passed and shows the outfit that passed, as it was worn.
/// </summary>
public sealed partial class PassClassManager
{
    private const string SubjectTable = "Subject";
    // "Class {0} · {1}": the class number and its subject.
    private const int RibbonId = 871;
    // "{0} of {1} classes passed".
    private const int ProgressId = 872;

    /// <summary>The String rows of the certificate's ribbon and progress.</summary>
    internal static IReadOnlyList<int> CertificateRowIds { get; } = [RibbonId, ProgressId];

    // A panel authored without them shows the comment alone.
    [Authored(Optional = true)] private TextLabel? textPassRibbon = null;
    [Authored(Optional = true)] private TextLabel? textPassProgress = null;
    [Authored(Optional = true)] private Element? passOutfit = null;

    private void DataCertificate()
    {
        if (textPassRibbon is not null && LocalizedText.TextById(Store, RibbonId) is { } ribbon)
            textPassRibbon.SetText(ribbon.Replace("{0}", Digits(classNum), StringComparison.Ordinal).Replace("{1}", Subject(), StringComparison.Ordinal));
        if (textPassProgress is not null && LocalizedText.TextById(Store, ProgressId) is { } progress)
        {
            var passed = Math.Clamp(Store.ReadInt(StoredKeys.ClassClear), 0, ClassStages.LastClass);
            textPassProgress.SetText(progress.Replace("{0}", Digits(passed), StringComparison.Ordinal).Replace("{1}", Digits(ClassStages.LastClass), StringComparison.Ordinal));
        }
        DressPassOutfit();
    }

    // Row i of the subjects is class i + 1, as on the class list.
    private string Subject()
    {
        var korean = LanguageCodes.ShowsKorean(Store);
        var i = 0;
        var subject = "";
        foreach (var row in CSVReader.Read(SubjectTable))
        {
            var ko = row["subject_ko"].Text;
            var en = row["subject_en"].Text;
            if (++i == classNum) subject = korean ? ko : en;
        }
        return subject;
    }

    // The small figure wears, category by category, what the stage's character wears now.
    private void DressPassOutfit()
    {
        if (passOutfit is null || DressManager.instance is not { } dress) return;
        foreach (var word in ItemCategories.Words)
        {
            var worn = new ItemGroup(word);
            var copy = new ItemGroup(word);
            ItemGroup.FindAll([worn], dress.Element);
            ItemGroup.FindAll([copy], passOutfit);
            copy.ShowStored(worn.WornId());
        }
    }

    private static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
