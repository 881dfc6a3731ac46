namespace OutfitAcademy.Release;

/// <summary>
/// The Linux archive's desktop integration: a menu entry, the icon in the icon theme's sizes, an
/// AppStream description for software centres, and a script that puts the three in the player's menu.
/// </summary>
internal static class LinuxDesktop
{
    /// <summary>
    /// Installed files carry this id, so after a change the new script's --remove would no longer
    /// find what an older script had installed.
    /// </summary>
    public const string AppId = "org.outfitacademy.OutfitAcademy";
    public const string DesktopFile = AppId + ".desktop";
    public const string MetainfoFile = AppId + ".metainfo.xml";
    public const string InstallScript = "add-to-menu.sh";
    /// <summary>
    /// Feeds both loops of the install script and ArchiveCheck's icon test. Each size needs its
    /// picture in the archive: the script runs under set -e and stops at the first failed copy.
    /// </summary>
    public static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// The hicolor theme's own layout, 48 giving icons/hicolor/48x48/apps/, so the script can reuse
    /// the relative path under the data folder.
    /// </summary>
    public static string IconPath(int size) => $"icons/hicolor/{size}x{size}/apps/{AppId}.png";

    /// <summary>
    /// A raw string has no line break after its last line, so one is added; ArchiveCheck's search
    /// for StartupWMClass depends on it.
    /// </summary>
    public static string Entry(string exec) => $"""
        [Desktop Entry]
        Type=Application
        Name=Outfit Academy
        Name[ko]=패션 아카데미
        Comment=Dress the character to fit the keyword: a dress-up quiz in five classes
        Comment[ko]=키워드에 맞게 캐릭터를 꾸미는 코디 퀴즈
        Exec={exec}
        Icon={AppId}
        Terminal=false
        Categories=Game;KidsGame;
        StartupWMClass=OutfitAcademy
        """ + "\n";

    /// <summary>
    /// The version is inserted as it stands, so it must contain no XML markup characters such as
    /// &amp; or &lt;.
    /// </summary>
    public static string Metainfo(string version, DateOnly released) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <component type="desktop-application">
          <id>{AppId}</id>
          <metadata_license>CC0-1.0</metadata_license>
          <name>Outfit Academy</name>
          <name xml:lang="ko">패션 아카데미</name>
          <summary>A dress-up quiz in Korean and English</summary>
          <summary xml:lang="ko">한국어와 영어로 즐기는 코디 퀴즈</summary>
          <description>
            <p>Each stage gives a keyword and a character: dress the character in an outfit that fits the keyword and a judge scores it. Pass the five classes to unlock the closet, a free dress-up room with twenty outfit slots.</p>
          </description>
          <launchable type="desktop-id">{DesktopFile}</launchable>
          <categories>
            <category>Game</category>
          </categories>
          <content_rating type="oars-1.1" />
          <releases>
            <release version="{version}" date="{released:yyyy-MM-dd}" />
          </releases>
        </component>
        """ + "\n";

    /// <summary>
    /// The Exec line of the entry shipped in the archive, which cannot know where it will be
    /// unpacked: <see cref="InstallScript"/> writes the program's full path over it.
    /// </summary>
    public const string ShippedExec = ReleaseTarget.ProgramName;

    // Menus want an absolute program path, which only the unpacked folder knows. The folder may be
    // named anything, so the path is quoted as the Desktop Entry rules say (inside double quotes a
    // backslash goes before ", `, $ and \; the value's own escapes then double every backslash
    // and spell out tabs and line breaks), and the entry is rewritten line by line by the shell
    // itself, with no sed expression for a folder name to break. A % would have to be written %%,
    // which GLib's menus look for as it stands and never find: such a folder is refused instead.
    public static string InstallScriptText() => $$"""
        #!/bin/sh
        # Adds Outfit Academy, from this folder, to your desktop's menu (run it again after moving the folder).
        # With --remove, takes it out again. Nothing outside your own home folder is touched.
        set -e
        here=$(cd "$(dirname "$0")" && pwd)
        data="${XDG_DATA_HOME:-$HOME/.local/share}"
        if [ "$1" = "--remove" ]; then
            rm -f "$data/applications/{{DesktopFile}}" "$data/metainfo/{{MetainfoFile}}"
            for size in {{string.Join(' ', IconSizes)}}; do rm -f "$data/icons/hicolor/${size}x${size}/apps/{{AppId}}.png"; done
            echo "Outfit Academy is no longer in the menu."
            exit 0
        fi

        # One argument of an Exec line, quoted so that a desktop reads back exactly "$1".
        exec_argument() {
            rest=$1
            quoted=
            tab=$(printf '\t')
            cr=$(printf '\r')
            newline='
        '
            while [ -n "$rest" ]; do
                first=${rest%"${rest#?}"}
                rest=${rest#?}
                case $first in
                    '"' | '`' | '$') quoted="$quoted\\\\$first" ;;
                    '\') quoted="$quoted\\\\\\\\" ;;
                    "$tab") quoted="$quoted\\t" ;;
                    "$cr") quoted="$quoted\\r" ;;
                    "$newline") quoted="$quoted\\n" ;;
                    *) quoted="$quoted$first" ;;
                esac
            done
            printf '"%s"' "$quoted"
        }

        # A % in the program's path cannot be written so that every desktop starts it: better said than a dead entry.
        case $here in
            *%*)
                echo "The folder \"$here\" has a % in its path, which desktop menus cannot start a program from." >&2
                echo "Move the game to a folder without one (or rename it) and run this again." >&2
                exit 1
                ;;
        esac

        mkdir -p "$data/applications" "$data/metainfo"
        for size in {{string.Join(' ', IconSizes)}}; do
            mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
            cp "$here/icons/hicolor/${size}x${size}/apps/{{AppId}}.png" "$data/icons/hicolor/${size}x${size}/apps/"
        done
        program=$(exec_argument "$here/{{ReleaseTarget.ProgramName}}")
        entry="$data/applications/{{DesktopFile}}"
        while IFS= read -r line || [ -n "$line" ]; do
            case $line in
                Exec=*) printf 'Exec=%s\n' "$program" ;;
                *) printf '%s\n' "$line" ;;
            esac
        done < "$here/{{DesktopFile}}" > "$entry.tmp"
        mv "$entry.tmp" "$entry"
        cp "$here/{{MetainfoFile}}" "$data/metainfo/"
        echo "Outfit Academy is in the menu (Games)."
        """ + "\n";
}
