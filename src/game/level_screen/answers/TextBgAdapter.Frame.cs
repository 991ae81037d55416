namespace Glyphfall.Game;

// The white frame that breathes around a word that can be swiped now.
public sealed partial class TextBgAdapter
{
    private const float SmallFrameMargin = 10;
    private const float FullFrameScale = 1.2f;

    private Animator animatorWhiteFrame = null!;
    private Node whiteFrame = null!;
    private Vector2 whiteFrameOriginSize;

    /// <summary>How much larger the frame is at the top of a breath, and how much larger it is now.</summary>
    private Vector2 fullBreath;
    private Vector2 breath;
    private Vector2 breathPerFrame;
    private bool isBreath;
    private bool isBreathExpand = true;

    /// <summary>The share of the gap between words that the frame takes at rest.</summary>
    public float startAmplitude { get; set; } = 0.5f;

    /// <summary>Seconds for a breath in and out.</summary>
    public float breathSpeed { get; set; } = 3.5f;

    public float whiteFrameBreathHeightDiff { get; set; } = 4;

    private bool IsFramed => animatorWhiteFrame.GetBool(ConfigData.ANIM_ON_NAME_S);

    public void ShowWhiteFrame(float startSpaceX, float startSpaceY, bool isAdd)
    {
        if (!IsFramed)
        {
            animatorWhiteFrame.SetBool(ConfigData.ANIM_ON_NAME_S, true);
            StartWhiteFrameBreathAni(startSpaceX, startSpaceY, isAdd);
        }
    }

    public void HideWhiteFrame()
    {
        animatorWhiteFrame.SetBool(ConfigData.ANIM_ON_NAME_S, false);
        StopWhiteFrameBreathAni();
    }

    public void StartWhiteFrameBreathAni(float startSpaceX, float startSpaceY, bool isAdd)
    {
        (isBreath, isBreathExpand) = (true, isAdd);
        breathPerFrame = fullBreath / (breathSpeed * (Node.App.Device.TargetFrameRate / 2));
        SetBreath(new Vector2(startSpaceX, startSpaceY));
    }

    public void StopWhiteFrameBreathAni()
    {
        (isBreath, isBreathExpand) = (false, true);
        SetBreath(Vector2.Zero);
    }

    /// <summary>Tells where the frame stands in its breath, and returns whether it is on.</summary>
    public bool GetBreathWhiteFrameCurWidth(out Vector2 startSpace, out bool isAdd)
    {
        (startSpace, isAdd) = (breath, isBreathExpand);
        return IsFramed;
    }

    protected override void OnLateUpdate()
    {
        if (isBreath)
        {
            SetBreath(Vector2.Clamp(breath + (isBreathExpand ? breathPerFrame : -breathPerFrame), default, fullBreath));
            isBreathExpand = isBreathExpand ? breath.X < fullBreath.X : breath.X <= 0;
        }
    }

    private void FitWhiteFrame(Vector2 holes, float space)
    {
        float width = holes.X + (startAmplitude * space);
        bool isSmall = holes.Y < AnswerLines.FullLetterSize;
        whiteFrameOriginSize = isSmall
            ? new Vector2(width, holes.Y + SmallFrameMargin)
            : new Vector2(width / FullFrameScale, AnswerLines.FullLetterSize);
        whiteFrame.LocalScale = new Vector3(isSmall ? 1 : FullFrameScale);
        fullBreath = new Vector2((1 - startAmplitude) * space, whiteFrameBreathHeightDiff);
        SetBreath(Vector2.Zero);
    }

    private void SetBreath(Vector2 extra)
    {
        breath = extra;
        whiteFrame.Size = whiteFrameOriginSize + extra;
    }
}
