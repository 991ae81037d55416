/*
 * Shows a letter and turns requests for light, shakes, erasing and slides into animator
 * parameters, colours and tweens. OnCreate finds the child objects that all of this needs, and
 * Init then fits the tile to its data and registers it for theme changes until OnDisable. Light
 * requests go through SetHoverState, which stores them, to ApplyHoverState and PlayAnim; the
 * animator's "Hover" flag then tells UpdateTheme which letter colour to use.
 */
namespace Glyphfall.Game;

/// <summary>One letter tile of the board. Its objects are pooled, so <see cref="Init"/> sets up everything.</summary>
public partial class Cell : Component, ISbuject
{
    public const string TemplatePath = "UI/Game/Cell";
    public const float MoveTime = 0.2f;

    private Node root = null!;
    private Animator anim = null!;
    private Label charText = null!;
    private Image cellImg = null!;
    private Image cellHoverImg = null!;
    private Color charColor;
    private Color selectCharColor;
    private Color cellColor;
    /// <summary>
    /// The latest light request, kept in fields because a delayed step reads it only when it runs.
    /// </summary>
    private bool mIsHover;
    private bool mNeedFadeToNormal;

    /// <summary>
    /// The shakes are one-time triggers, while the last three values are states that replace one
    /// another.
    /// </summary>
    public enum CellAnim
    {
        ShakeHorizontal,
        ShakeVertical,
        ShakeExtraWord,
        Erase,
        Hover,
        Hover2Normal,
        Normal,
    }

    public int PosX { get; set; }

    /// <summary>The row, 0 at the bottom.</summary>
    public int PosY { get; set; }

    public char Character { get; private set; }
    public int AnswerIndex { get; private set; }
    public uint Key { get; set; }
    public GameController? Controller { get; private set; }

    /// <summary>Whether the tile wears the selection colour.</summary>
    public bool IsLit => anim.GetBool("Hover");

    /// <summary>
    /// The order matters: the theme's colours must be loaded before the hover state applies them,
    /// and old effects must go before the marks are restored, or a leftover would be kept as the
    /// new mark's effect. If the data holds both marks, the spyglass wins because it is set first.
    /// </summary>
    public void Init(GameController controller, ElementData data)
    {
        Controller = controller;
        (PosX, PosY, Character, AnswerIndex) = (data.X, data.Y, data.Letter, data.ColorIndex);
        (HintFind, DailyHintFind) = (false, false);
        ShowLetter(data.Letter, touchable: true);
        SbujectMgr.Instance.RegisterTheme(this);
        UpdateTheme(SbujectMgr.Instance.CurrentThemeCfg);
        DestroyEffects();
        SetHoverState(isHover: false, needFadeToNormal: false);
        if (data.HintFind)
        {
            SetPromptActive(true);
        }

        if (data.DailyHintFind)
        {
            SetDailyPromtActive(true);
        }
    }

    /// <summary>Makes the tile a letter that is only shown.</summary>
    public void InitExtraWord(char letter) => ShowLetter(letter, touchable: false);

    public void UpdateTheme(ThemeConfig? theme)
    {
        // Without a theme the tile keeps the colours it has.
        if (theme is null)
        {
            return;
        }

        Color.TryParse(theme.CharColor, out charColor);
        Color.TryParse(theme.SelectCellBg, out selectCharColor);
        Color.TryParse(theme.Cell, out cellColor);
        Color.TryParse(theme.CellSelected, out Color cellHoverColor);
        charText.Color = IsLit ? selectCharColor : charColor;
        cellImg.Color = cellColor;
        // The overlay keeps its present alpha, so a theme change neither shows nor hides it.
        cellHoverImg.Color = cellHoverColor.WithAlpha(cellHoverImg.Alpha);
    }

    public void PlayAnim(CellAnim state)
    {
        switch (state)
        {
            case CellAnim.ShakeHorizontal:
                anim.SetTrigger("Shake");
                break;
            case CellAnim.ShakeVertical:
                anim.SetTrigger("Shake2");
                break;
            case CellAnim.ShakeExtraWord:
                anim.SetTrigger("Shake3");
                break;
            case CellAnim.Erase:
                DestroyEffects();
                // The tile that falls into this place must get the next press.
                cellImg.Touchable = false;
                // This flag stays set until ResetAni clears it, and touch stays off until
                // ShowLetter turns it on again.
                anim.SetBool("Ease", true);
                break;
            default:
                // Hover gives (true, false) for the two flags, Hover2Normal (false, true) and
                // Normal (false, false), so they are never both set here.
                anim.SetBool("Hover", state == CellAnim.Hover);
                anim.SetBool("HoverFadeOut", state == CellAnim.Hover2Normal);
                break;
        }
    }

    /// <summary>Lights or unlights the tile. A delayed step applies whatever request is the latest by then.</summary>
    public virtual void SetHoverState(bool isHover, bool needFadeToNormal, float delay = 0)
    {
        (mIsHover, mNeedFadeToNormal) = (isHover, needFadeToNormal);
        // A new request does not cancel a waiting step. To light a tile now and unlight it later,
        // make the undelayed call first, as the second call overwrites the stored request at once.
        if (delay > 0)
        {
            CommonMethod.DoAfterTime(delay, ApplyHoverState);
        }
        else
        {
            ApplyHoverState();
        }
    }

    /// <summary>
    /// Changes only the animator's flags; the letter's colour and the stored request stay as they
    /// are.
    /// </summary>
    public void CancelSelect() => PlayAnim(CellAnim.Normal);

    /// <summary>Squashes the tile for a moment, as it meets the stack below.</summary>
    public void PlayLanding() => anim.SetTrigger("Land");

    /// <summary>
    /// Slides the node relative to where it is and leaves PosY alone, so the caller must keep the
    /// grid position in step.
    /// </summary>
    public void MoveDown(float distance) => Node.TweenMoveBy(new Vector2(0, -distance), MoveTime);

    public void MoveLeft(float distance) => MoveRight(-distance);

    public void MoveRight(float distance) => Node.TweenMoveBy(new Vector2(distance, 0), MoveTime);

    /// <summary>Parks the tile off the screen, at rest.</summary>
    public void ResetAni()
    {
        Node.LocalPosition = new Vector3(2000);
        // These are the names that PlayAnim sets, so a parameter added there belongs here too.
        foreach (string name in (string[])["Shake", "Shake2", "Shake3", "Hover", "Ease", "HoverFadeOut"])
        {
            anim.SetBool(name, false);
        }
    }

    /// <summary>
    /// An overload that compares place and letter, not an override, so code that calls
    /// Equals(object) does not reach it.
    /// </summary>
    public bool Equals(Cell other) => (PosX, PosY, Character) == (other.PosX, other.PosY, other.Character);

    protected override void OnCreate()
    {
        root = Node.Child("Root");
        anim = root.Get<Animator>();
        cellImg = root.Get<Image>();
        cellHoverImg = root.Get<Image>("Hover");
        charText = root.Get<Label>("Character");
    }

    /// <summary>
    /// Ends what Init registered; a tile taken from the pool again follows themes only after
    /// another Init.
    /// </summary>
    protected override void OnDisable() => SbujectMgr.Instance.UnRegisterTheme(this);

    /// <summary>
    /// Leaves Character, the position and the theme registration untouched, so a tile set up by
    /// InitExtraWord alone has only its visible letter changed.
    /// </summary>
    private void ShowLetter(char letter, bool touchable)
    {
        charText.Text = letter.ToString();
        cellImg.Touchable = touchable;
    }

    private void ApplyHoverState()
    {
        // The letter changes colour at once even when the animator fades, and the wish to fade
        // counts only for unlighting.
        charText.Color = mIsHover ? selectCharColor : charColor;
        PlayAnim(mIsHover ? CellAnim.Hover : mNeedFadeToNormal ? CellAnim.Hover2Normal : CellAnim.Normal);
    }
}
