/*
 * Takes one prop button from tap to payment. OnClick calls UseProp, which chooses between an owned
 * prop, a purchase and the offer of coins, runs the prop's action, and only then charges, logs and
 * notifies. The choice rests on propCount and PropPrice, which UpdatePropCount keeps in step with
 * the player's stock through the handlers that the constructor registers. Dispose ends those
 * registrations.
 */
using static Glyphfall.Game.FirstReportUtility;

namespace Glyphfall.Game;

/// <summary>One prop button: it spends an owned prop, buys one, or sends a player without coins to earn some.</summary>
public sealed partial class UiPropItem : IDisposable
{
    private readonly int propId;
    /// <summary>
    /// Its Extras is the id of the discount ticket, which has a config row and a stock like any
    /// prop.
    /// </summary>
    private readonly PropConfig cfg;
    private readonly Component owner;
    private readonly Button button;
    private readonly Action usePropAction;
    private Action? propUsedAction;
    /// <summary>
    /// The stock as last reported by the player's data; at zero a tap buys instead.
    /// </summary>
    private int propCount;

    /// <param name="owner">The countdown ends with it.</param>
    /// <param name="parent">The button is its child that is named after the prop's id.</param>
    /// <param name="propId">The prop.</param>
    /// <param name="usePropAction">What the prop does.</param>
    public UiPropItem(Component owner, Node parent, int propId, Action usePropAction)
    {
        (this.owner, this.propId, this.usePropAction) = (owner, propId, usePropAction);
        Node = parent.Child($"{propId}");
        button = Node.Get<Button>();
        button.Clicked += OnClick;
        // Both rows must be in place before UpdatePropCount, which takes the price and the
        // discount from them. An unknown id throws here, before anything is registered with the
        // player.
        cfg = RowOf(propId);
        discountConfig = RowOf(cfg.Extras);
        UpdatePropCount(Player.GetPropCount(propId));
        Player.RegisterPropCountChanged(propId, OnPropCountChanged);
        Player.RegisterPropCountChanged(cfg.Extras, OnPropDiscountChanged);
    }

    public Node Node { get; }

    /// <summary>The coins that a purchase costs now.</summary>
    public int PropPrice { get; private set; }

    private static PlayerData Player => DataMgr.Player;
    private static GameController Board => GameSceneController.Instance.GameController;

    public void RegisterPropUsedAction(Action action) => propUsedAction += action;

    public void UnRegisterPropUsedAction(Action action) => propUsedAction -= action;

    public void SetActive(bool active) => Node.Active = active;

    public bool IsActive() => Node.Active;

    public void SetEnabled(bool enabled) => button.Enabled = enabled;

    public Vector3 GetIconPos(bool local) => local ? Node.LocalPosition : Node.WorldPosition;

    public void DrawAttention() => Node.Get<Animator>("Normal").SetTrigger("Attention");

    /// <param name="isFreeProp">The use is a gift: it takes neither a prop nor coins.</param>
    /// <param name="isAdFlyIcon">Whether the flying offer gave it. All gifts work alike.</param>
    public void UseProp(bool isFreeProp, bool isAdFlyIcon)
    {
        // Gifts are held back too: when the board cannot use this hint, no effect plays and
        // nothing is charged.
        if (propId == ConfigData.HINT_ID2 && !Board.CanUseHint2())
        {
            return;
        }

        ParticleEmitter clickEffect = Node.Get<ParticleEmitter>("EF_Clicked");
        clickEffect.Enabled = true;
        clickEffect.Restart();

        bool isBought = !isFreeProp && propCount <= 0;
        // Fixed before the action runs, so a price that changes meanwhile does not alter the
        // charge. With no stock and a PropPrice of 80 the cost is 80; with a stock of 3, or for a
        // gift, it is 0.
        int cost = isBought ? PropPrice : 0;
        if (Player.GetBalance() < cost)
        {
            OfferCoins();
            return;
        }

        // Comes before any payment, so a shuffle that changed nothing leaves without a charge, a
        // log entry or a call to propUsedAction.
        if (!RunAction())
        {
            return;
        }

        if (isBought)
        {
            Buy(cost);
        }
        else if (!isFreeProp)
        {
            // Leaves propCount alone; OnPropCountChanged updates it along with the badge.
            Player.UseProp(propId, 1);
        }

        LogUseItem(isBought, cost);
        propUsedAction?.Invoke();
    }

    public void Dispose()
    {
        // While these stand, changes in stock keep redrawing the button, so they mirror the
        // constructor's pair.
        Player.UnRegisterPropCountChanged(propId, OnPropCountChanged);
        Player.UnRegisterPropCountChanged(cfg.Extras, OnPropDiscountChanged);
    }

    private static PropConfig RowOf(int id) => DataMgr.Instance.SelectConfigById<PropConfig>(id)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such prop.");

    private static void OfferCoins()
    {
        FirstReportPoint(FirstReport.gh_nocoin_first);
        StatisticsUtils.Instance.LogFirstEvent(
            LogEvent.FIRST_LACKCOIN, new() { [LogEventParameter.NORMAL_LEVEL] = Player.CurrentLevel });
        PanelManager.Instance.OpenUI(UiName.UI_WATCH_ADS_S);
    }

    /// <summary>
    /// Compares letters by position, whatever the order of the lists. An A and a B that trade
    /// places count as a difference; two As that trade places do not.
    /// </summary>
    private static bool Differ(List<ElementData> before, List<ElementData> after) => before.Count != after.Count
        || before.Exists(old => after.Exists(tile => (tile.X, tile.Y) == (old.X, old.Y) && tile.Letter != old.Letter));

    private void OnClick()
    {
        // Ignores a tap made while a second finger is down.
        if (Node.App.Pointer.TouchCount < 2)
        {
            UseProp(isFreeProp: false, isAdFlyIcon: false);
        }
    }

    /// <returns>False for a shuffle that changed nothing, which is not charged.</returns>
    private bool RunAction()
    {
        LevelMapData level = Board.GameLevelData.MapData;
        // Cloned because the action may change the map in place, which would leave Differ
        // comparing the map with itself.
        MapData before = level.Map.Clone();
        usePropAction();
        return propId != ConfigData.SHUFFLE_ID || Differ(before.MapEleList, level.Map.MapEleList);
    }

    private void Buy(int cost)
    {
        Player.DebitBalance(cost);
        // HINT_ID2 has no first-purchase report, so it only pays.
        if (propId != ConfigData.HINT_ID2)
        {
            FirstReportPoint(propId == ConfigData.HINT_ID1 ? FirstReport.gh_hint1_coin : FirstReport.gh_shuffle_coin);
        }
    }

    private void LogUseItem(bool isBought, int cost)
    {
        EventDispatcher.TriggerEvent(EventKey.E_UseProp, propId, cost);
        (string eventName, string bought, string owned) = propId switch
        {
            ConfigData.HINT_ID1 => (LogEvent.GAMEPLAY_BTN_HINT1, "hint1", "hint11"),
            ConfigData.SHUFFLE_ID => (LogEvent.GAMEPLAY_BTN_SHUFFLE, "shuffle", "shuffle12"),
            _ => (LogEvent.GAMEPLAY_BTN_HINT2, "hint2", "hint12"),
        };
        Dictionary<string, object> report = LevelReport.For(Player.PlayLevel);
        // A gift is reported under the owned name, since isBought is false for it.
        report[LogEventParameter.HINT_TYPE] = isBought ? bought : owned;
        report[LogEventParameter.ANSWER_FOUND] = Board.FoundAnswerList.Count;
        report[LogEventParameter.ANSWER_LEFT] = Board.AnswerKnowCount;
        report[LogEventParameter.ANSWER_OPPOSITE_SEQUENCE] = Board.ReverseAnswerKnowCount;
        StatisticsUtils.Instance.LogCustomEvent(eventName, report);
    }
}
