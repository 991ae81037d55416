namespace Glyphfall.Game;

/// <summary>One chest of the level key box.</summary>
public class BoxRewardItem : Component
{
    private const string FaceText = "Info";
    private const float LongestRest = 5;
    private const float DanceTime = 1;
    private const float UnlockTime = 0.2f;
    private const float RevealTime = 0.6f;

    /// <summary>The children that show a reward, in the order of <see cref="RewardType"/>.</summary>
    private static readonly string[] FaceNames = ["CashObj", "GoldObj", "HintObj", "HintObj2", "ShuffleObj"];

    private Node BoxObj = null!;
    private Node openEffObj = null!;
    private Node[] faces = [];
    private Button button = null!;
    private Animator boxAnim = null!;
    private Routine? idle;
    private Action<BoxRewardItem>? OnClickBoxHandler;

    /// <summary>The prize of a chest that is opening, which is paid even if the page goes before it shows.</summary>
    private OwedReward? opening;

    /// <summary>The reward on show; null while the chest is closed or opening.</summary>
    public RewardData? Data { get; private set; }

    protected virtual bool HasKey => BoxRewardAlgorithm.CanOpenBox();

    protected virtual string GetKeysPage => UiName.UI_GetKeys;

    /// <summary>Shows the chest closed. The handler hears when it has been opened and has paid.</summary>
    public void SetRewardItem(Action<BoxRewardItem> handler)
    {
        (OnClickBoxHandler, Data) = (handler, null);
        Array.ForEach(faces, face => face.Active = false);
        BoxObj.Active = true;
        BoxNormalAni();
    }

    /// <summary>Shows the chest opened, and grants nothing.</summary>
    public virtual void SetBoxData(RewardData reward)
    {
        Data = reward;
        Node face = faces[(int)reward.type];
        face.Active = true;
        if (reward.type == RewardType.E_Cash_0)
        {
            SetCurrency(face, reward.count);
        }
        else
        {
            SetBox(face, reward.count);
        }

        BoxObj.Active = false;
        button.Interactable = true;
    }

    protected override void OnCreate()
    {
        BoxObj = Node.Child(nameof(BoxObj));
        openEffObj = Node.Child("OpenEffect");
        faces = Array.ConvertAll(FaceNames, name => Node.Child(name));
        button = BoxObj.Get<Button>("Icon");
        boxAnim = BoxObj.Get<Animator>("Icon");
        button.Clicked += OnClickBox;
    }

    /// <summary>A page closed while a chest opens ends its opening: the prize is paid now, not at the next launch.</summary>
    protected override void OnDisable()
    {
        if (opening is { } owed)
        {
            opening = null;
            OwedRewards.Instance.Pay(owed);
        }
    }

    /// <summary>The file that records an opening.</summary>
    protected virtual OwedStore Store => OwedStore.Player;

    /// <summary>
    /// The box's free keys stay on the win screen's key bar until chests spend them, so that a box cut short gives back
    /// the rest. They are always the first to be spent, since the video for more is offered only without keys.
    /// </summary>
    protected virtual void SpendKey()
    {
        PlayerData player = DataMgr.Player;
        if (BoxRewardAlgorithm.OpenedChests() < BoxDraw.FreeKeyCount && player.BoxKeyCount > 0)
        {
            player.ChangeBoxKeyCount(player.BoxKeyCount - 1);
        }

        BoxRewardAlgorithm.AddKeyCount(-1);
    }

    protected virtual RewardData NextReward() => BoxRewardAlgorithm.GeBoxRewardData();

    /// <summary>Records a chest as opened, in the commit that spends its key.</summary>
    protected virtual void Opened(RewardData reward) { }

    private static void SetCurrency(Node face, float dollars) =>
        face.Get<Label>(FaceText).Text = CashManager.GetCashString(dollars);

    private static void SetBox(Node face, float count) => face.Get<Label>(FaceText).Text = $"x {count}";

    private void BoxNormalAni()
    {
        idle?.Stop();
        idle = StartRoutine(AnimConrutor());
    }

    private IEnumerator AnimConrutor()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(0, LongestRest));
            boxAnim.SetTrigger("Dance");
            yield return Wait.Seconds(DanceTime);
        }
    }

    private void OnClickBox()
    {
        if (!HasKey)
        {
            PanelManager.Instance.OpenUI(GetKeysPage);
            return;
        }

        idle?.Stop();
        button.Interactable = false;
        openEffObj.Active = true;

        // The key, the draw and the prize that it owes are one commit, so that a chest cut short still pays. The level
        // box's number lies in the preferences, which commit last: a crash between meets the same box again.
        (RewardData reward, OwedReward owed) = OwedStore.Preferences.Together(() => Store.Together(() =>
        {
            SpendKey();
            RewardData drawn = NextReward();
            Opened(drawn);
            return (drawn, drawn.Owe(Store, $"chest {Node.Name}"));
        }));
        opening = owed;
        StartRoutine(OpenBox(reward, owed));
    }

    private IEnumerator OpenBox(RewardData reward, OwedReward owed)
    {
        yield return Wait.Seconds(UnlockTime);
        BoxObj.Active = false;
        AudioManager.Instance.PlaySound(AudioName.reward_box_shake);
        yield return Wait.Seconds(RevealTime);
        SetBoxData(reward);
        opening = null;
        OwedRewards.Instance.Pay(owed);
        OnClickBoxHandler?.Invoke(this);
    }
}
