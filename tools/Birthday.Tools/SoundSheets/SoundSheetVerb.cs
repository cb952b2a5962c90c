/*
 * Builds the soundsheet command, whose download and upload exchange a table's rows with a sheet
 * and whose relink checks the table's clips. Create only declares arguments and actions; the
 * settings file is read when an action calls the local function Manager, so a mistake in it shows
 * when a command runs. Relink works on the table alone and takes no settings. The success flag of
 * each action goes through Exit to become 0 or 1.
 */
using System.CommandLine;
using Birthday.Desktop.Launch;
using Birthday.Testing;

namespace Birthday.Tools.SoundSheets;

/// <summary><c>soundsheet</c>: keeps a sound table in step with a sound sheet that the whole team edits.</summary>
internal static class SoundSheetVerb
{
    public static Command Create()
    {
        var table = new Argument<string>("TABLE") { Description = "A table of content/sounds/tables, such as Cake." };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Required = true,
            Description = $"A JSON object with {SoundSheetManager.SheetKey}, {SoundSheetManager.ScriptKey} and {SoundSheetManager.NameKey}.",
        };
        // Both filters may be left out: Manager turns the missing value into "", and the request
        // then carries an empty category.
        var category1 = new Option<string>("--category1") { Description = "A filter that the sheet's script is given." };
        var category2 = new Option<string>("--category2") { Description = "A second filter for the script." };

        var download = new Command("download", "Replaces the table's entries by the rows of the sheet.")
            { table, settings, category1, category2 };
        download.SetAction(given => Exit(Manager(given).Download()));
        var upload = new Command("upload", "Sends the table's entries to the sheet as its rows.") { table, settings, category1, category2 };
        upload.SetAction(given => Exit(Manager(given).Upload()));
        var relink = new Command("relink", "Finds the clips of every entry, and names those that have none.") { table };
        relink.SetAction(given => Exit(SoundSheetManager.FindAudioFile(Game.Content, given.GetRequiredValue(table), Console.Out)));

        return new Command("soundsheet", "Downloads, uploads or relinks a sound table.") { download, upload, relink };

        // A local function, since it needs the argument and option objects above to look up their
        // values in the parse result.
        SoundSheetManager Manager(ParseResult given)
        {
            var manager = SoundSheetManager.FromSettings(
                Game.Content, given.GetRequiredValue(table), SettingsFile.Read(given.GetRequiredValue(settings)), Console.Out);
            (manager.category1, manager.category2) = (given.GetValue(category1) ?? "", given.GetValue(category2) ?? "");
            return manager;
        }
    }

    private static int Exit(bool succeeded) => succeeded ? 0 : 1;
}
