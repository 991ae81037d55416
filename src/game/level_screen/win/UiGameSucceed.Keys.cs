namespace Glyphfall.Game;

// The keys that some levels of each chapter give, and the key box that three of them open.
public sealed partial class UiGameSucceed
{
    private const int ChapterLength = 10;
    private const int KeysToOpenBox = 3;

    // The places in a chapter that give a key. The first chapter is more generous.
    private static readonly int[] splitNum = [1, 3, 4, 5, 7, 8];
    private static readonly int[] splitNum1 = [1, 2, 3, 4, 5, 6, 8, 9];

    [Authored] private Node SplitObj = null!;
    [Authored] private Node RewardKeyObj = null!;
    private Node[] splitItems = [];
    private Node[] boxRewardKeys = [];
    private int[] curSplitArr = [];

    protected override void OnCreate()
    {
        splitItems = [.. Enumerable.Range(1, ChapterLength - 1).Select(place => SplitObj.Child($"Item{place}"))];
        boxRewardKeys =
            [.. Enumerable.Range(1, KeysToOpenBox).Select(key => RewardKeyObj.Child($"key_root/key_0{key}/has"))];
        Array.ForEach([.. splitItems, .. boxRewardKeys], static (Node mark) => mark.Active = false);
    }

    /// <summary>Whether winning the level of this number gives a key.</summary>
    public static bool GivesKey(int levelNumber) =>
        KeyPlaces(levelNumber).Contains(((levelNumber - 1) % ChapterLength) + 1);

    private static int[] KeyPlaces(int levelNumber) => levelNumber > ChapterLength ? splitNum : splitNum1;

    private void InitBoxKey()
    {
        curSplitArr = KeyPlaces(levelConfig.LevelId);
        foreach ((int index, Node mark) in splitItems.Index())
        {
            mark.Active = curSplitArr.Contains(index + 1);
        }

        ShowKeys(celebrateNew: false);
    }

    private void GetBoxRewardKey()
    {
        if (Owed(Earned.Key) is { } key)
        {
            OwedRewards.Instance.Pay(key);
        }

        ShowKeys(celebrateNew: true);
    }

    private void ShowKeys(bool celebrateNew)
    {
        foreach ((int index, Node key) in boxRewardKeys.Index())
        {
            bool wasShown = key.Active;
            key.Active = index < DataMgr.Player.BoxKeyCount;
            if (celebrateNew && key.Active && !wasShown)
            {
                key.Get<Animator>().SetTrigger("Active");
            }
        }
    }

    private IEnumerator RefreshKeys()
    {
        if (DataMgr.Player.BoxKeyCount < KeysToOpenBox)
        {
            yield break;
        }

        // The chests take the keys off the bar one by one, which leaves none once the box's three are spent.
        BoxRewardAlgorithm.SetBoxId();
        Pages.OpenUI(UiName.UI_BoxReward);
        yield return WaitForReward();
        ShowKeys(celebrateNew: false);
    }
}
