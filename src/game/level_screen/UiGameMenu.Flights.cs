namespace Glyphfall.Game;

// Letters flying from their tiles to the answer board or the bonus-word button, in the panel's space.
public sealed partial class UiGameMenu
{
    private const float AnswerLetterFontSize = 99;
    private const float BonusLetterFontSize = 53;
    private const float AnswerLetterScale = 1.3f;
    private const float AnswerShowTime = 0.9f;
    private const float BonusRowSideX = -540;
    private const float BonusColumnSideX = -690;

    /// <summary>A flying tile's side in ems, so that it lands exactly as large as its hole.</summary>
    private const float FlyingTileSize = 4 / 3f;

    private static readonly Vector2 TakeOffOffset = new(40, -20);

    private readonly HashSet<Node> flyingLetters = [];

    public float WORD_FLY_ANIM_TIME { get; set; } = 0.5f;
    public float WordFlyAnimTime => WORD_FLY_ANIM_TIME;
    public Ease flyTopAnswerEase { get; set; } = Ease.InSine;
    public Ease flyExtralWordEase { get; set; } = Ease.InCubic;

    /// <summary>The x that an answer's letters swing toward.</summary>
    public float controlStartX { get; set; } = -540;

    /// <summary>The same when both the word and its slot lie on the right.</summary>
    public float controlStartX1 { get; set; } = -540;

    // A bonus letter's start delay for each letter before it, its flight time, and its extra flight time for each
    // letter before it: for horizontal and for vertical words.
    public float hBounsLetterDelayTime { get; set; } = 0.05f;
    public float hBounsLetterFlyTime { get; set; } = 0.1f;
    public float hBounsLetterDelta { get; set; }
    public float vBounsLetterDelayTime { get; set; } = 0.05f;
    public float vBounsLetterFlyTime { get; set; } = 0.1f;
    public float vBounsLetterDelta { get; set; }

    private float CellScale => gameController.MapSizeConfig?.CellScale ?? 1;
    private float CellWidth => ConfigData.ORIGINAL_CELL_WIDTH_I * CellScale;

    /// <summary>Moves a node along a quadratic curve.</summary>
    public static Tween doBezier(
        Node target, Ease ease, Action? complete, Vector2 start, Vector2 end, Vector2 control, float seconds) => target
        .TweenValue(0, 1, seconds, t => target.LocalPosition = new Vector3(
            Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t), target.Depth))
        .WithEase(ease)
        .OnComplete(() => complete?.Invoke());

    /// <summary>Half the way from start to end, and <paramref name="length"/> times that again to the left.</summary>
    public static Vector3 MiddleLinePoint(Vector3 start, Vector3 end, float length)
    {
        Vector3 half = (end - start) / 2;
        return half + (length * new Vector3(-half.Y, half.X, half.Z));
    }

    public static Vector3 GetVerticalDir(Vector3 direction) => direction.Z == 0
        ? -Vector3.UnitZ
        : direction.X == 0 ? Vector3.Zero : Vector3.Normalize(new Vector3(-direction.Z / direction.X, 0, 1));

    public void OnAnswerFind(string answer, List<Cell> cells, int levelId)
    {
        if (AnswerBoard.GetAnswerItem(answer) is { } slot)
        {
            PlayWordFlyAnimToTopAnswer(answer, cells, slot, WordFlyAnimTime);
            StartRoutine(MoveWhiteFrameAfterFindAnswerTask());
        }
    }

    public void PlayWordFlyAnimToTopAnswer(string answer, List<Cell> cells, TextBgAdapter slot, float seconds)
    {
        int wordX = cells.Sum(cell => (int)cell.Node.LocalPosition.X) / cells.Count;
        float swingX = InPanel(slot.Node).X > 0 && wordX >= 0 ? controlStartX1 : controlStartX;
        List<Node> letters =
            cells.ConvertAll(cell => TakeOff(cell, AnswerLetterFontSize, AnswerLetterScale * CellScale));
        int inFlight = letters.Count;
        foreach ((int index, Node letter) in letters.Index())
        {
            Vector2 start = letter.LocalPosition.AsVector2();
            Vector2 end = InPanel(slot.GetHoleTrans(index) ?? slot.Node);
            var control = new Vector2(swingX + (CellScale * CellWidth * index / 2), (start.Y + end.Y) / 2);
            doBezier(letter, flyTopAnswerEase, null, start, end, control, seconds);
            letter.TweenScale(slot.GetFontSize() / AnswerLetterFontSize, seconds)
                .WithEase(flyTopAnswerEase)
                .OnComplete(OnLanded);
        }

        void OnLanded()
        {
            if (--inFlight > 0)
            {
                return;
            }

            letters.ForEach(Recall);
            slot.ShowAnswer(isAni: true);

            // They still wait when this word was swiped during the opening sequence, and they count toward the win.
            ShowRestoredAnswers();
            StartRoutine(Wait(AnswerShowTime, answer, AnswerBoard.AllAnswersFound()));
        }
    }

    /// <summary>Announces an answer once it has been on show for a moment.</summary>
    public static IEnumerator Wait(float seconds, string answer, bool allAnswersFound)
    {
        yield return Engine.Wait.Seconds(seconds);
        EventDispatcher.TriggerEvent(EventKey.E_AnswerFlyAndShowFinish, answer, allAnswersFound);
    }

    public void PlayExtralWordFlyAnim(List<Cell> cells, bool isHorizontal)
    {
        Vector2 button = InPanel(extraWordButton.Node);
        (float delay, float seconds, float extra) = isHorizontal
            ? (hBounsLetterDelayTime, hBounsLetterFlyTime, hBounsLetterDelta)
            : (vBounsLetterDelayTime, vBounsLetterFlyTime, vBounsLetterDelta);
        foreach ((int index, Cell cell) in cells.Index())
        {
            Node letter = TakeOff(cell, BonusLetterFontSize, scale: 1);
            Vector2 start = letter.LocalPosition.AsVector2();

            // A letter that starts above the button or left of it takes a wider way round.
            float sideX = isHorizontal
                ? start.X < button.X ? BonusRowSideX : button.X
                : start.X < button.X + (1.5f * CellWidth) ? BonusColumnSideX : button.X;
            var control = new Vector2((sideX + start.X) / 2, start.Y);
            doBezier(letter, flyExtralWordEase, () => Recall(letter), start, button, control, seconds + (extra * index))
                .WithDelay(delay * index);
        }
    }

    public void ShakeAnswer(string answer) => AnswerBoard.GetAnswerItem(answer)?.ShakeAnswer();

    public void ShowExtraRepeatAnim() => extraWordButton.ShowExtraRepeatAnim();

    private Vector2 InPanel(Node node) => panel.ToLocal(node.WorldPosition).AsVector2();

    private Node TakeOff(Cell cell, float fontSize, float scale)
    {
        Node letter = ObjGroupMgr.Instance.ObtainFlyCellPrefab();
        letter.SetParent(panel);
        letter.LocalPosition = new Vector3(InPanel(cell.Node) + (TakeOffOffset * CellScale), 1);
        letter.LocalScale = new Vector3(scale, scale, 1);
        letter.Child("Root").Size = new Vector2(fontSize * FlyingTileSize);
        Label text = letter.Get<Label>("Root/Character");
        (text.Text, text.FontSize) = (cell.Character.ToString(), fontSize);
        flyingLetters.Add(letter);
        return letter;
    }

    private void Recall(Node letter)
    {
        flyingLetters.Remove(letter);
        ObjGroupMgr.Instance.ReleaseFlyCellPrefab(letter);
    }

    private void RecallFlyingLetters() => flyingLetters.ToList().ForEach(Recall);
}
