/*
 * Builds and owns the slots of the answer board. InitAnswers lets AnswerLines choose the lines and
 * letter size, then BuildLine fills each line with pooled slots and maps them by word, which is
 * how the lookups and the show and hide calls reach them. Reset must run between two levels, since
 * it returns the slots to the pool and empties the map.
 */
namespace Glyphfall.Game;

/// <summary>The answer board: a slot of empty holes for each word of the level.</summary>
public sealed class UiAnswerNew : Component
{
    private const string LinePath = "UI/UIAnswer/AnswersLineGroup";

    private readonly Dictionary<string, TextBgAdapter> answerItemsMap = [];

    /// <summary>The margin at each end of a line.</summary>
    public float paddingLeft { get; set; }

    public float paddingUp { get; set; }
    public float paddingDown { get; set; }

    /// <summary>The gap between two words of a line, in letters.</summary>
    public float elemGap2elem { get; set; }

    public void InitAnswers(IEnumerable<string> answers)
    {
        Vector2 room = Node.Size - new Vector2(0, paddingUp + paddingDown);
        var fit = new AnswerLines(answers, room, paddingLeft, elemGap2elem);
        Node.Get<StackLayout>().Spacing = fit.LineSpacing;
        // TrueForAll stops at the first line that returns false, so after a repeated word the
        // remaining lines are not built and the layout is not rebuilt.
        if (fit.Lines.TrueForAll(words => BuildLine(words, fit)))
        {
            Layout.Rebuild(Node);
        }
    }

    public void Reset()
    {
        // Slots are searched for in the tree, not the map, because a repeated word's slot hangs in
        // a line without being mapped. They are released before the lines they sit in are
        // destroyed. The copy is needed because releasing may change the tree during the loop.
        foreach (TextBgAdapter slot in Node.FindBelow<TextBgAdapter>().ToList())
        {
            ObjGroupMgr.Instance.ReleaseAnswerItemPrefab(slot.Node);
        }

        answerItemsMap.Clear();
        foreach (Node line in Node.Children.ToList())
        {
            line.DestroyNow();
        }
    }

    public TextBgAdapter? GetAnswerItem(string answer) => answerItemsMap.GetValueOrDefault(answer);

    public IReadOnlyDictionary<string, TextBgAdapter> TextBgAdapters() => answerItemsMap;

    /// <summary>
    /// Also true while the map is empty, as before InitAnswers.
    /// </summary>
    public bool AllAnswersFound() => answerItemsMap.Values.All(slot => slot.AnswerFound);

    public void ShowAllAnswer(bool isAni)
    {
        foreach (TextBgAdapter slot in answerItemsMap.Values)
        {
            slot.ShowAnswer(isAni);
        }
    }

    public void HideAllAnswerItems()
    {
        foreach (TextBgAdapter slot in answerItemsMap.Values)
        {
            slot.Hide();
        }
    }

    private static void ReportRepeated(string word)
    {
        Log.Error($"Error: Repeated Answer => {word}");
        PanelManager.Instance.AddOpenTask(UiName.UI_WINDOW_TIPS, new Dictionary<string, object?>
        {
            ["title"] = "Error",
            ["content"] = "Repeated Answer!",
            ["btnText"] = "Ok",
            ["iconStr"] = "HD_Texture_Tips",
            ["tipsFrom"] = "",
            ["callBack"] = null,
        });
    }

    /// <returns>False when a word already has a slot.</returns>
    private bool BuildLine(List<string> words, AnswerLines fit)
    {
        Node? line = ResMgr.Instance.Instantiate(LinePath, Node, true);
        line?.Get<StackLayout>().Spacing = fit.WordSpacing;
        foreach (string word in words)
        {
            TextBgAdapter slot = ObjGroupMgr.Instance.ObtainAnswerItemPrefab().Get<TextBgAdapter>();
            slot.Reset();
            slot.Node.SetParent(line);
            // The cast drops the fraction: at a scale of 0.95 the letter size is 60.8 and the
            // holes are 60 wide, while the word gap still comes from 60.8.
            slot.ShowHoleState(word, (int)fit.LetterSize, fit.WordSpacing);
            if (!answerItemsMap.TryAdd(word, slot))
            {
                ReportRepeated(word);
                return false;
            }
        }

        return true;
    }
}
