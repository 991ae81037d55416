namespace Glyphfall.Game;

/// <summary>Brings the managers up in their fixed order, and answers background, focus and quit.</summary>
public sealed class GApplication : Component
{
    private const int EveryLogTag = 0xFFFF;
    private const int FrameRate = 60;
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 50;
    private const int TemplateCacheCapacity = 10;

    protected override void OnCreate()
    {
        Log.ShowTag = EveryLogTag;
        DeviceRequests device = Node.App.Device;
        device.Orientation = device.AutoRotation = Orientations.Portrait;
        device.TargetFrameRate = FrameRate;
        device.MultiTouch = false;
    }

    protected override void OnStart()
    {
        Node.App.Tweens.Reserve(TweenCapacity, SequenceCapacity);
        ResMgr.Instance.Init(TemplateCacheCapacity);
        DataMgr.Instance.Init();
        SbujectMgr.Instance.Init();
        GameMgr.Instance.Init();
        AudioManager.Instance.Init();
        ObjGroupMgr.Instance.Init();
        GameMgr.Instance.StartGame();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        EventDispatcher.TriggerEvent(EventKey.E_ApplicationFocus, hasFocus);
    }

    protected override void OnAppQuit() => DataMgr.Instance.CloseDb();
}
