namespace Glyphfall.Game;

// Props, coins and discounts.
public sealed partial class PlayerData
{
    /// <summary>As a price: charge what the prop's configuration row says.</summary>
    public const int ListPrice = -1;

    private Dictionary<int, PropLocalData> propDataDict = [];
    private Dictionary<int, DiscountLocalData> dynamicDataDict = [];

    /// <summary>Raised with the prop, the amount and its source once a grant has been saved.</summary>
    public event Action<int, int, PropFrom>? PropAdded;

    public int GetPropCount(int propId) => propDataDict.GetValueOrDefault(propId)?.Count ?? 0;

    public int GetBalance() => GetPropCount(ConfigData.GOLD_ID);

    /// <summary>Grants a prop. The source and the logging flag change nothing that is stored.</summary>
    public void AddProp(int propId, int amount, PropFrom from = PropFrom.Unknown, bool log = true)
    {
        AudioManager.Instance.PlaySound(AudioName.get_prop);
        AddPropQuietly(propId, amount, from);
    }

    /// <summary>Grants a prop without its sound, for a grant that the player is not watching.</summary>
    public void AddPropQuietly(int propId, int amount, PropFrom from)
    {
        PropLocalData stock = StockOf(propId);
        SaveCount(stock, int.CreateSaturating((long)stock.Count + amount));
        PropAdded?.Invoke(propId, amount, from);
    }

    public void CreditBalance(int amount, PropFrom from) => AddProp(ConfigData.GOLD_ID, amount, from);

    /// <summary>Takes from the stock; false, with nothing changed, when it is short.</summary>
    public bool UseProp(int propId, int amount)
    {
        if (!propDataDict.TryGetValue(propId, out PropLocalData? stock) || stock.Count < amount)
        {
            return false;
        }

        SaveCount(stock, stock.Count - amount);
        return true;
    }

    public bool DebitBalance(int amount)
    {
        bool paid = UseProp(ConfigData.GOLD_ID, amount);
        if (paid)
        {
            StatisticsUtils.Instance.SpentCredits();
        }

        return paid;
    }

    /// <summary>Sets the stock of a prop that the player has a record of.</summary>
    public void SetProp(int propId, int value)
    {
        if (value >= 0 && propDataDict.TryGetValue(propId, out PropLocalData? stock))
        {
            SaveCount(stock, value);
        }
    }

    public void SyncPropFromFirebase(int propId, int value) => SaveCount(StockOf(propId), value);

    public bool BuyPropAndUse(int propId, int price = ListPrice) =>
        PriceOf(propId, price) is int cost && DebitBalance(cost);

    public void BuyProp(int propId, Action<bool>? callback, int count = 1, int price = ListPrice)
    {
        bool paid = false;
        SaveTogether(() =>
        {
            paid = PriceOf(propId, price) is int cost && DebitBalance(count * cost);
            if (paid)
            {
                AddProp(propId, count);
            }
        });
        callback?.Invoke(paid);
    }

    /// <summary>Listens to a stock. The callback gets the old and the new count.</summary>
    public void RegisterPropCountChanged(int propId, DlgtPropertyChanged callback) =>
        StockOf(propId).RegisterPropertyChanged(nameof(PropLocalData.Count), callback);

    public void UnRegisterPropCountChanged(int propId, DlgtPropertyChanged callback) =>
        propDataDict.GetValueOrDefault(propId)?.UnRegisterPropertyChanged(nameof(PropLocalData.Count), callback);

    public DiscountLocalData? GetDiscountData(int propId) => dynamicDataDict.GetValueOrDefault(propId);

    public void SetDynamicData(int propId, DiscountLocalData discount)
    {
        if (dynamicDataDict.TryGetValue(propId, out DiscountLocalData? old))
        {
            MemoryUndo.Remember(OwedStore.Player, () => dynamicDataDict[propId] = old);
        }
        else
        {
            MemoryUndo.Remember(OwedStore.Player, () => dynamicDataDict.Remove(propId));
        }

        dynamicDataDict[propId] = discount;
        DataMgr.UpdateDynamicData(dynamicDataDict);
    }

    private int? PriceOf(int propId, int price) =>
        price == ListPrice ? DataMgr.SelectConfigById<PropConfig>(propId)?.Price : price;

    private PropLocalData StockOf(int propId)
    {
        if (!propDataDict.TryGetValue(propId, out PropLocalData? stock))
        {
            propDataDict[propId] = stock = new PropLocalData(propId, 0);
        }

        return stock;
    }

    // Listeners may save too (a button turns discount tickets into time), and that belongs to the same change.
    private void SaveCount(PropLocalData stock, int count) => SaveTogether(() =>
    {
        stock.OnSyncOne((int)PropLocalDataEnum.Count, count);
        DataMgr.UpdatePropData(propDataDict);
    });
}
