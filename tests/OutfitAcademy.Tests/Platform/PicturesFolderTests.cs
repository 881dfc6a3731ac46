/*
 * Checks how PicturesFolder chooses where pictures and backups go, and how PictureFileName names
 * the pictures. On Linux Locate tries the environment variable, then the entry in user-dirs.dirs,
 * then a named folder under home, reporting a candidate it has to pass over. Environment, special
 * folders, file reading and the not-a-folder test are passed in as functions, so most cases need
 * no real files. ReadIfThere, which reads the list from disk, is tested on its own against pipes,
 * devices and other odd things.
 */
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

public class PicturesFolderTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// For the list entry "$HOME/Bilder", $HOME becomes /home/player, the quotes go and the game's
    /// folder is appended: /home/player/Bilder/Outfit Academy. Comments and other keys in the list
    /// are skipped, and a relative path falls back to Pictures under home. macOS and Windows ignore
    /// the variable.
    /// </summary>
    [Theory]
    [InlineData("Linux", null, null, null, "/home/player/Pictures/Outfit Academy")]
    [InlineData("Linux", "/photos", null, null, "/photos/Outfit Academy")]
    [InlineData("Linux", "relative/photos", null, null, "/home/player/Pictures/Outfit Academy")]
    [InlineData("Linux", null, "XDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n", null, "/home/player/Bilder/Outfit Academy")]
    [InlineData("Linux", null, "# written by xdg-user-dirs-update\nXDG_PICTURES_DIR=\"/srv/shared pictures\"", null, "/srv/shared pictures/Outfit Academy")]
    [InlineData("Linux", null, "XDG_PICTURES_DIR=\"Pictures\"", null, "/home/player/Pictures/Outfit Academy")]
    [InlineData("Linux", "/photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", null, "/photos/Outfit Academy")]
    [InlineData("Linux", null, "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/etc/player", "/home/player/Pictures/Outfit Academy")]
    [InlineData("MacOS", "/photos", null, null, "/home/player/Pictures/Outfit Academy")]
    [InlineData("Windows", "/photos", null, null, "/users/player/My Pictures/Outfit Academy")]
    public void Follows_each_system_s_pictures_folder(string os, string? xdgPictures, string? userDirs, string? xdgConfig, string expected)
    {
        // The user-dirs.dirs given lies in ~/.config, which an XDG_CONFIG_HOME elsewhere passes over.
        var located = PicturesFolder.Locate(
            Enum.Parse<HostOs>(os),
            name => name switch { "XDG_PICTURES_DIR" => xdgPictures, "XDG_CONFIG_HOME" => xdgConfig, _ => null },
            folder => folder switch
            {
                Environment.SpecialFolder.UserProfile => Home,
                Environment.SpecialFolder.MyPictures => "/users/player/My Pictures",
                _ => throw new ArgumentOutOfRangeException(nameof(folder)),
            },
            file => file == Path.Combine(Home, ".config", "user-dirs.dirs") ? userDirs : null,
            standsAsOther: _ => false,
            problem: _ => { });

        Assert.Equal(expected, located);
    }

    /// <summary>
    /// The third row puts a pictures entry before the documents one, so the search has to go by key
    /// and not take the first line.
    /// </summary>
    [Theory]
    [InlineData("Linux", null, null, "/home/player/Documents/Outfit Academy")]
    [InlineData("Linux", "/papers", null, "/papers/Outfit Academy")]
    [InlineData("Linux", null, "XDG_PICTURES_DIR=\"$HOME/Bilder\"\nXDG_DOCUMENTS_DIR=\"$HOME/Dokumente\"\n", "/home/player/Dokumente/Outfit Academy")]
    [InlineData("MacOS", "/papers", null, "/home/player/Documents/Outfit Academy")]
    [InlineData("Windows", "/papers", null, "/users/player/My Documents/Outfit Academy")]
    public void Backups_go_to_the_documents_folder_found_the_same_way(string os, string? xdgDocuments, string? userDirs, string expected)
    {
        // The extra arguments redirect the same search. XDG_DOCUMENTS_DIR serves both as the
        // variable's name and as the key in the list, and "Documents" is the fallback folder under
        // home.
        var located = PicturesFolder.Locate(
            Enum.Parse<HostOs>(os),
            name => name == "XDG_DOCUMENTS_DIR" ? xdgDocuments : null,
            folder => folder switch
            {
                Environment.SpecialFolder.UserProfile => Home,
                Environment.SpecialFolder.MyDocuments => "/users/player/My Documents",
                _ => throw new ArgumentOutOfRangeException(nameof(folder)),
            },
            file => file == Path.Combine(Home, ".config", "user-dirs.dirs") ? userDirs : null,
            standsAsOther: _ => false,
            problem: _ => { },
            "XDG_DOCUMENTS_DIR", Environment.SpecialFolder.MyDocuments, "Documents", "documents");

        Assert.Equal(expected, located);
    }

    /// <summary>
    /// One candidate is bad in each row, and the message says whether the variable or the list
    /// named it. With /photos/file.jpg in the variable and a good list, the choice moves on to
    /// Bilder, not straight to Pictures.
    /// </summary>
    [Theory]
    [InlineData("/photos\0/x", null, "XDG_PICTURES_DIR names cannot be used (it holds a NUL character)", "/home/player/Pictures/Outfit Academy")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/Bil\0der\"", "user-dirs.dirs names cannot be used (it holds a NUL character)", "/home/player/Pictures/Outfit Academy")]
    [InlineData("/photos/file.jpg", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "XDG_PICTURES_DIR names cannot be used (it is not a folder)", "/home/player/Bilder/Outfit Academy")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/notes.txt\"", "user-dirs.dirs names cannot be used (it is not a folder)", "/home/player/Pictures/Outfit Academy")]
    [InlineData(null, "XDG_PICTURES_DIR=\"Pictures\"", "user-dirs.dirs names cannot be used (it is not an absolute path)", "/home/player/Pictures/Outfit Academy")]
    public void A_folder_that_cannot_be_used_is_said_once_and_the_next_one_taken(string? xdgPictures, string? userDirs, string said, string expected)
    {
        var problems = new List<string>();

        // A path with an extension stands for something that exists but is not a folder, which
        // covers file.jpg and notes.txt without creating them.
        var located = PicturesFolder.Locate(
            HostOs.Linux,
            name => name == "XDG_PICTURES_DIR" ? xdgPictures : null,
            _ => Home,
            file => file == Path.Combine(Home, ".config", "user-dirs.dirs") ? userDirs : null,
            standsAsOther: path => Path.HasExtension(path),
            problem: problems.Add);

        Assert.Equal(expected, located);
        Assert.Contains(said, Assert.Single(problems));
        // The message must not repeat the raw NUL from the path it complains about.
        Assert.DoesNotContain('\0', problems[0]);
    }

    /// <summary>
    /// Reading gives null for these, the same answer the other tests' readers give for a list that
    /// is absent, so Locate can go on to its fallback. The reason is still reported once.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(NotPlainFiles.Kinds), MemberType = typeof(NotPlainFiles))]
    public void A_folder_list_that_is_not_a_plain_file_is_no_list(string kind)
    {
        Skip.IfNot(NotPlainFiles.CanMake(kind));
        using var config = new TempDirectory();
        NotPlainFiles.Make(kind, config.File("user-dirs.dirs"));

        var problems = new List<string>();

        // Run under a time limit, as a pipe without a writer blocks and /dev/zero has no end.
        Assert.Null(NotPlainFiles.WithinPatience(() => PicturesFolder.ReadIfThere(config.File("user-dirs.dirs"), problems.Add)));
        Assert.Contains("user-dirs.dirs cannot be used (", Assert.Single(problems));
    }

    [Fact]
    public void Without_a_home_folder_there_is_no_pictures_folder()
    {
        // All folder lookups answer with an empty string. Locate must throw rather than build a
        // path relative to the working directory.
        Assert.Throws<InvalidOperationException>(() =>
            PicturesFolder.Locate(HostOs.Linux, _ => null, _ => "", _ => null, _ => false, _ => { }));
    }

    [Fact]
    public void Pictures_of_one_second_take_the_date_and_time_then_a_number()
    {
        // Month, day, hour, minute and second all differ and have one digit, so swapped fields or
        // missing zero padding would show. The time is written with hyphens because Windows does
        // not allow colons in file names.
        var names = PictureFileName.Candidates(new DateTime(2026, 3, 4, 5, 6, 7)).Take(3);

        // The first name has no number and the second starts at (2), which leaves further names to
        // try when one is taken.
        Assert.Equal(
            ["Outfit Academy 2026-03-04 05-06-07.png", "Outfit Academy 2026-03-04 05-06-07 (2).png", "Outfit Academy 2026-03-04 05-06-07 (3).png"],
            names);
    }
}
