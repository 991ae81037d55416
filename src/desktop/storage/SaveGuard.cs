using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>
/// Starts the game once there is room for its files. From then on it retries the saves that the disk refuses, and
/// tells the player.
/// </summary>
public sealed class SaveGuard : Component
{
    public const float RetrySeconds = 2;

    // A disk on the brink fills and frees by turns, which to the player is one mishap.
    private const float QuietSeconds = 120;

    private Action? waitingBoot;
    private Node? waitingNotice;
    private float nextTry;
    private float quietUntil;
    private bool wasBehind;
    private bool savedTogether;

    public static void Launch(Action boot)
    {
        SaveGuard guard = new Node(nameof(SaveGuard)).Add<SaveGuard>();
        if (HasRoom())
        {
            Boot(boot);
        }
        else
        {
            Log.Warning("The disk is full. The game waits for room.");
            (guard.waitingBoot, guard.waitingNotice) = (boot, SaveNotice.ShowWaitingForRoom());
        }
    }

    protected override void OnUpdate()
    {
        if (Time.RealSeconds < nextTry)
        {
            return;
        }

        nextTry = Time.RealSeconds + RetrySeconds;
        if (waitingBoot is null)
        {
            CatchUp();
        }
        else if (HasRoom())
        {
            Action boot = waitingBoot;
            waitingBoot = null;
            SaveNotice.Dismiss(waitingNotice!);
            Boot(boot);
        }
    }

    private static bool HasRoom() => DataFolder.HasRoom(App.Current.Host.DataFolder, App.Current.Host.PackageFolder);

    private static void Boot(Action boot)
    {
        Host host = App.Current.Host;
        PackagedCopies.RemoveUnfit(host.DataFolder, host.PackageFolder, host.Log);
        IReadOnlyList<string> setAside = SaveCheck.SetDamagedFilesAside(host.DataFolder, host.Log);
        boot();
        if (setAside.Count > 0)
        {
            SaveNotice.ShowDamaged(setAside, () => SaveCheck.Told(host.DataFolder, host.Log));
        }
    }

    private void CatchUp()
    {
        bool preferencesSaved = Node.App.Preferences.CatchUp();
        bool recordSaved = DataMgr.Instance.LocalSQLite3Operate?.CatchUp() ?? true;
        if (preferencesSaved && recordSaved)
        {
            savedTogether = savedTogether || MarkSavedTogether(Node.App.Preferences);

            // Rewards granted while a file was behind could not be struck off until both files held them, and those
            // whose entry was not yet in its own file could not be granted.
            if (wasBehind || OwedRewards.Instance.IsWaiting)
            {
                // Only once it is done: a file that failed it is tried again at the next retry.
                OwedRewards.Instance.FinishPayments();
                wasBehind = false;
            }

            // A won level's place waits for the record to hold the win.
            ArchiveUtility.ClearWonPlace();

            return;
        }

        wasBehind = true;

        if (Time.RealSeconds >= quietUntil)
        {
            SaveNotice.ShowNotSaving();
        }

        quietUntil = Time.RealSeconds + QuietSeconds;
    }

    /// <summary>
    /// Tells the next launch's check, in each file and in the folder, that the other holds the game. Each mark waits
    /// until the file it speaks of is on disk: the record first, whose table is made after the preferences.
    /// </summary>
    private static bool MarkSavedTogether(Preferences preferences)
    {
        DataMgr data = DataMgr.Instance;
        if (data.LocalSQLite3Operate is not { Handle: not null } record || !record.TableExists<PlayerData>())
        {
            return false;
        }

        if (!preferences.Has(SaveCheck.SavedTogetherKey))
        {
            preferences.SetInt(SaveCheck.SavedTogetherKey, 1);
        }

        if (!preferences.CatchUp())
        {
            return false;
        }

        if (!data.GetBool(SaveCheck.SavedTogetherKey, false))
        {
            data.SetBool(SaveCheck.SavedTogetherKey, true);
        }

        return SaveCheck.MarkSavedTogether(App.Current.Host.DataFolder);
    }
}
