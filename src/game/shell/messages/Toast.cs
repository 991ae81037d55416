/*
 * Queues messages and shows them in order. ShowMessage drops a near repeat, queues the rest and
 * calls ShowOldest, which starts the next message if none is showing. ShowImmediately sets text
 * and size, starts the animation and schedules Hide, while AmendSizeDelta and OnLateUpdate correct
 * size and height over the following frames. Hide lets the closing animation run, clears isShowing
 * and calls ShowOldest again, which keeps the queue moving.
 */
namespace Glyphfall.Game;

/// <summary>Short plain messages, shown one at a time at one of four heights.</summary>
public sealed class Toast : Component
{
    private const string Shown = "show";
    /// <summary>
    /// Time for the closing animation before the children are switched off.
    /// </summary>
    private const float HideSeconds = 1;
    private const float FirstHeight = 90;
    private const int AmendFrames = 5;
    private const float NoConnectionSeconds = 1.5f;
    private const int NoConnectionFontSize = 60;

    private static readonly Vector2 Padding = new(30, 20);

    private readonly Queue<AToast> queue = new();
    [Authored] private Node backgroundTransform = null!;
    [Authored] private Node messageTransform = null!;
    [Authored] private Label consText = null!;
    [Authored] private Node rectTransform = null!;
    /// <summary>
    /// Filled in OnStart and indexed by the number of a ToastPositionEnum member, so the two orders
    /// must agree.
    /// </summary>
    private float[] toastPositionsY = [];
    /// <summary>
    /// Stays true through the closing animation, so the next message cannot start during it.
    /// </summary>
    private bool isShowing;
    private AToast? currentAToast;
    private bool UpdateToAmendSize;
    private int UpdateToAmendSizeTimes;

    /// <summary>The toast created last.</summary>
    public static Toast instance => App.State<Latest>().Toast;

    private Label Message => messageTransform.Get<Label>();

    /// <summary>What every video button says when there is no video to show.</summary>
    public static void ShowNoConnection() => instance.ShowMessage(
        ConfigData.CONNECTION_FAILED, NoConnectionSeconds, ToastPositionEnum.low, NoConnectionFontSize);

    /// <summary>Queues a message, unless it repeats the one on screen or the next in line.</summary>
    public void ShowMessage(string msg, float time, ToastPositionEnum positionEnum, int fontSize)
    {
        // Only the head of the queue is compared. With A on screen and B, C waiting, another A or
        // B is dropped, but another C is queued.
        if ((isShowing && currentAToast?.msg == msg) || (queue.TryPeek(out AToast? next) && next.msg == msg))
        {
            return;
        }

        // Goes through the queue even when nothing is showing, so that messages already waiting
        // keep their turn.
        queue.Enqueue(new AToast(msg, time, positionEnum, fontSize));
        ShowOldest();
    }

    public void ShowImmediately(AToast aToast)
    {
        Message.Text = consText.Text = aToast.msg;
        Message.FontSize = consText.FontSize = aToast.fontSize;
        // The width follows the text at once; the height is provisional until AmendSizeDelta
        // measures it.
        backgroundTransform.Size = new Vector2(consText.PreferredSize.X + Padding.X, FirstHeight);
        SetChildrenActive(true);
        Node.Get<Animator>().SetBool(Shown, true);
        // The message holds its place for this time plus HideSeconds: 1.5 seconds of showing means
        // 2.5 until the next one.
        CallLater(aToast.time, Hide);
        isShowing = true;
        StartRoutine(AmendSizeDelta(aToast.positionEnum));
    }

    public bool IsbackGroundAmendedSize() => backgroundTransform.Size == consText.PreferredSize + Padding;

    protected override void OnCreate()
    {
        App.State<Latest>().Toast = this;
        SetChildrenActive(false);
    }

    protected override void OnStart()
    {
        float height = rectTransform.Size.Y;
        // Offsets from the middle: a height of 1000 gives 300, 0, -300 and -450.
        toastPositionsY = [(height / 2) - (height / 5), 0, (height / 5) - (height / 2), (height / 20) - (height / 2)];
    }

    protected override void OnLateUpdate()
    {
        if (UpdateToAmendSize)
        {
            backgroundTransform.Size = consText.PreferredSize + Padding;
            // Counts 1, 2, 3, 4, 0, so the size is set in five late updates and the counter is
            // back at zero for the next message.
            UpdateToAmendSizeTimes = (UpdateToAmendSizeTimes + 1) % AmendFrames;
            UpdateToAmendSize = UpdateToAmendSizeTimes > 0;
        }
    }

    private void ShowOldest()
    {
        // While a message is showing, the queue is not touched and currentAToast stays. An empty
        // queue sets it to null.
        if (!isShowing && queue.TryDequeue(out currentAToast))
        {
            ShowImmediately(currentAToast);
        }
    }

    private IEnumerator AmendSizeDelta(ToastPositionEnum slot)
    {
        // Leaves the frame that set the text before measuring it, and waits once more before
        // moving the nodes.
        yield return Wait.EndOfFrame;
        backgroundTransform.Size = Message.PreferredSize + Padding;
        yield return Wait.EndOfFrame;
        backgroundTransform.LocalPosition = messageTransform.LocalPosition =
            new Vector3(0, toastPositionsY[(int)slot], 0);
        // Hands the size over to OnLateUpdate, which follows later changes in the measured text
        // for a few frames.
        UpdateToAmendSize = true;
    }

    private void Hide()
    {
        Node.Get<Animator>().SetBool(Shown, false);
        CallLater(HideSeconds, () =>
        {
            SetChildrenActive(false);
            (isShowing, currentAToast) = (false, null);
            // Must come after isShowing is cleared, or it would return without showing the next
            // message.
            ShowOldest();
        });
    }

    private void SetChildrenActive(bool active)
    {
        // Switches the children and leaves this node itself active, since its routines and delayed
        // calls have to go on.
        foreach (Node child in Node.Children)
        {
            child.Active = active;
        }
    }

    /// <param name="msg">The text.</param>
    /// <param name="time">Seconds until it starts to hide.</param>
    /// <param name="positionEnum">Its height on the screen.</param>
    /// <param name="fontSize">Its size.</param>
    public sealed record AToast(string msg, float time, ToastPositionEnum positionEnum, int fontSize);

    /// <summary>
    /// Held in the application's state, not in a static field, so the latest toast belongs to the
    /// current application.
    /// </summary>
    private sealed class Latest
    {
        public Toast Toast { get; set; } = null!;
    }
}
