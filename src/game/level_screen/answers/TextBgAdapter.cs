namespace Glyphfall.Game;

/// <summary>One word's slot on the answer board: holes that hints fill, and the whole word once it is found.</summary>
public sealed partial class TextBgAdapter : Component
{
    private const float WordFontSize = 48;
    private const float HoleFontShare = 0.83f;

    private readonly List<Label> answerChars = [];
    private Animator animator = null!;
    private Node holeContent = null!;
    private Node holeAsset = null!;
    private Node answerRoot = null!;
    private Node answerFull = null!;
    private Label answerText = null!;
    private int showLetterIndex;

    public float HintScaleTime { get; set; } = 0.15f;
    public bool AnswerFound { get; private set; }

    /// <summary>The letter in each hole. A hidden one is scaled to nothing.</summary>
    public IReadOnlyList<Label> AnswerChars => answerChars;

    public void Reset()
    {
        answerText.Text = "";
        AnswerFound = false;
        showLetterIndex = 0;
        StopWhiteFrameBreathAni();
    }

    /// <summary>Builds the empty holes of a word, and returns their width.</summary>
    /// <param name="answer">The word.</param>
    /// <param name="holeSize">The side of one hole.</param>
    /// <param name="space">The gap to the next word, which the white frame may use.</param>
    public float ShowHoleState(string answer, int holeSize, float space)
    {
        (answerText.Text, answerText.FontSize) = (answer, WordFontSize);
        answerText.Node.Get<AnswerItem>().EnableClick(false);

        answerChars.ForEach(letter => letter.Node.Parent?.DestroyNow());
        answerChars.Clear();
        holeContent.Active = true;
        var size = new Vector2(answer.Length * holeSize, holeSize);
        Node.Size = holeContent.Size = answerRoot.Size = size;
        foreach ((int index, char letter) in answer.Index())
        {
            AddHole(letter, holeSize, x: (holeSize * (index + 0.5f)) - (size.X / 2));
        }

        float scale = holeSize / AnswerLines.FullLetterSize;
        answerFull.Size = size / scale;
        answerFull.LocalScale = new Vector3(scale, scale, 1);
        FitWhiteFrame(size, space);
        return size.X;
    }

    public Node? GetHoleTrans(int index) => answerChars.ElementAtOrDefault(index)?.Node.Parent;

    public float GetFontSize() => answerText.FontSize;

    public void ShowAnswer(bool isAni)
    {
        answerText.Node.Get<AnswerItem>().EnableClick(true);
        answerChars.ForEach(letter => letter.Node.LocalScale = Vector3.One);
        animator.SetBool(isAni ? "Scale" : "Scalewait", true);
        AnswerFound = true;
    }

    public void ShakeAnswer() => animator.SetTrigger("Shake");

    /// <summary>Grows one letter; an index past the end means the last, and -1 none.</summary>
    public void ShowHint2Letter(int index)
    {
        if (index >= 0)
        {
            showLetterIndex = Math.Min(index, answerChars.Count - 1);
            answerChars[showLetterIndex].Node.TweenScale(1, HintScaleTime);
        }
    }

    /// <summary>Shows the letters from the one last hinted through this one, at once.</summary>
    public void PlaceHint2Letter(int index)
    {
        if (index < 0)
        {
            return;
        }

        int last = Math.Min(index, answerChars.Count - 1);
        for (int i = showLetterIndex; i <= last; i++)
        {
            answerChars[i].Node.LocalScale = Vector3.One;
        }

        showLetterIndex = last;
    }

    public void Hide()
    {
        Node.Active = false;
        answerText.Text = "";
    }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        holeContent = Node.Child("HoleContent");
        holeAsset = Node.Child("AnswerHole");
        answerRoot = Node.Child("AnswerRoot");
        answerFull = answerRoot.Child("Answerfull");
        answerText = answerFull.Get<Label>("Text");
        animatorWhiteFrame = Node.Get<Animator>("Line_A");
        whiteFrame = Node.Child("Line_A/Line");
    }

    private void AddHole(char letter, int size, float x)
    {
        Node hole = holeAsset.Clone(holeContent);
        (hole.Size, hole.AnchoredPosition, hole.Active) = (new Vector2(size), new Vector2(x, 0), true);
        Label text = hole.Get<Label>("Text");
        (text.Text, text.FontSize) = (letter.ToString(), (int)(size * HoleFontShare));
        text.Node.LocalScale = Vector3.Zero;
        answerChars.Add(text);
    }
}
