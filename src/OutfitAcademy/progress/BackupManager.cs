using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Progress;

/// <summary>
/// The settings screen's backups: one file holding every stored value and the desktop settings,
/// kept in the player's documents folder; and a restore, from the newest backup there or from a
/// backup file dropped onto the screen. A restore reads and checks the whole file first, then
/// keeps what the player has now aside as a file of its own, and only then replaces anything;
/// a file that is no good backup, or a copy that cannot be kept aside, changes nothing.
/// </summary>
public sealed class BackupManager : Manager, IDropTarget
{
    private static readonly IReadOnlyDictionary<BackupProblem, int> ProblemTexts = new Dictionary<BackupProblem, int>
    {
        [BackupProblem.NotABackup] = ProgressText.NotABackup,
        [BackupProblem.Damaged] = ProgressText.DamagedBackup,
        [BackupProblem.NewerVersion] = ProgressText.NewerBackup,
    };

    // The question before a restore; its confirm button closes it once the restore has run.
    [Authored] private Element uiConfirmRestore = null!;

    public override void Create() => uiConfirmRestore.SetVisible(false);

    public void AskRestore()
    {
        Click();
        uiConfirmRestore.SetVisible(true);
    }

    public void CancelRestore()
    {
        Click();
        uiConfirmRestore.SetVisible(false);
    }

    public void BackupProgress()
    {
        Click();
        if (Host.Services.Backups is not { } shelf)
        {
            Note(ProgressText.BackupFailed);
            return;
        }
        try
        {
            var file = shelf.Keep(BackupShelf.BackupPrefix, Current());
            Host.Services.Log.Info($"backup saved to {file}");
            Note(ProgressText.BackupSaved, file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Host.Services.Log.Error($"the backup could not be saved: {failure.Message}");
            Note(ProgressText.BackupFailed);
        }
    }

    /// <summary>The question's confirm button: restores the newest backup in the documents folder.</summary>
    public void RestoreBackup()
    {
        Click();
        var shelf = Host.Services.Backups;
        if (shelf?.Newest() is not { } newest)
        {
            Note(ProgressText.NoBackup, shelf?.Where ?? "");
            return;
        }
        if (newest.Reading.State != PlayerFileState.Read)
        {
            Host.Services.Log.Error($"the backup {newest.File} could not be read: {newest.Reading.Problem}");
            Note(ProgressText.FileUnreadable);
            return;
        }
        Restore(newest.Reading.Bytes, newest.File);
    }

    public void Dropped(DroppedFile file)
    {
        if (file.Bytes is null)
        {
            Host.Services.Log.Error($"a dropped file could not be read: {file.Name}: {file.Problem}");
            Note(ProgressText.FileUnreadable);
            return;
        }
        Restore(file.Bytes, file.Name);
    }

    private void Restore(byte[] bytes, string from)
    {
        var (contents, problem) = BackupFile.Read(bytes);
        if (contents is null)
        {
            Host.Services.Log.Info($"nothing was restored from {from}: {problem}");
            Note(ProblemTexts[problem]);
            return;
        }
        if (Host.Services.Backups is not { } shelf) return;
        string aside;
        try
        {
            aside = shelf.Keep(BackupShelf.AsidePrefix, Current());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Host.Services.Log.Error($"nothing was restored: the progress of now could not be kept aside: {failure.Message}");
            Note(ProgressText.AsideFailed);
            return;
        }
        Store.EraseAll();
        foreach (var (key, value) in contents.Stored) Store.WriteInt(key, value);
        contents.Settings.ApplyTo(Host.Services.Settings);
        Host.StoreReplaced();
        Host.Services.Log.Info($"restored the backup {from}; what was there before is kept in {aside}");
        Note(ProgressText.BackupRestored, aside);
        // Every label of the screen reads the restored values afresh.
        SceneLoader.OpenScene(SceneManager.Setting);
    }

    private byte[] Current() => BackupFile.Write(Store, Host.Services.Settings, DateTime.Now);

    // The place goes on a line of its own, as the picture note's does.
    private void Note(int textId, string? where = null)
    {
        if (ProgressText.Get(Store, textId) is { } text) Host.Note(where is null ? text : text + "\n" + where);
    }
}
