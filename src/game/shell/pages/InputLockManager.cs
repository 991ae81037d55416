namespace Glyphfall.Game;

/// <summary>A counted blocker: while anyone holds a count, the player's touches reach nothing.</summary>
public sealed class InputLockManager : MonoSingleton<InputLockManager>
{
    [Authored] private Node mLockPanel = null!;

    public int mLockTimes { get; private set; }

    public void Lock()
    {
        mLockTimes++;
        UpdateLockState();
    }

    public void UnLock()
    {
        if (--mLockTimes < 0)
        {
            Log.Error("mLockTimes < 0");
            mLockTimes = 0;
        }

        UpdateLockState();
    }

    /// <summary>A routine that runs another under one count, and releases it however that one ends.</summary>
    public IEnumerator Holding(IEnumerator task)
    {
        Lock();
        try
        {
            yield return task;
        }
        finally
        {
            UnLock();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateLockState();
    }

    private void UpdateLockState() => mLockPanel.Active = mLockTimes > 0;
}
