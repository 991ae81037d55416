using System.Globalization;

namespace Glyphfall.Game;

// The button shows one of three badges: the stock, the price, or a discount with its countdown.
public sealed partial class UiPropItem
{
    private const string CountBadge = "Normal/Count";
    private const string PriceBadge = "Normal/Coast";
    private const string DiscountBadge = "Discount";

    /// <summary>The row of the prop's discount ticket.</summary>
    private readonly PropConfig discountConfig;
    private Countdown? countdown;
    private bool hasFace;

    public void UpdatePropCount(int count)
    {
        propCount = count;
        try
        {
            if (count > 0)
            {
                ShowBadge(CountBadge, cfg.Price);
                SetText($"{CountBadge}/Text", count);
            }
            else
            {
                RedeemTickets(Player.GetPropCount(cfg.Extras));
                ShowPriceOrDiscount();
            }
        }
        catch (Exception exception)
        {
            // The face stays, but a purchase must not be free. A button that has shown nothing yet shows what a tap
            // costs, rather than empty badges.
            Log.Error(exception);
            if (hasFace)
            {
                PropPrice = cfg.Price;
            }
            else
            {
                ShowPrice();
            }
        }
    }

    private void OnPropCountChanged(object? oldValue, object? newValue) => UpdatePropCount(Convert.ToInt32(newValue));

    private void OnPropDiscountChanged(object? oldValue, object? newValue)
    {
        int gained = Convert.ToInt32(newValue) - Convert.ToInt32(oldValue);
        if (gained <= 0 || propCount > 0)
        {
            return;
        }

        if (countdown is null)
        {
            UpdatePropCount(0);
            return;
        }

        countdown.AddTime(discountConfig.ExpiryDate * gained);
        RedeemTickets(gained);
    }

    /// <summary>Turns tickets into discount time.</summary>
    private void RedeemTickets(int tickets)
    {
        if (tickets > 0)
        {
            DiscountLocalData discount = Player.GetDiscountData(cfg.Extras) ?? new DiscountLocalData(cfg.Extras, 0, "");
            discount.AddCount(tickets);
            Player.SetDynamicData(cfg.Extras, discount);
            Player.UseProp(cfg.Extras, tickets);
        }
    }

    private void ShowPriceOrDiscount()
    {
        if (Player.GetDiscountData(cfg.Extras) is not { Count: > 0 } discount)
        {
            ShowPrice();
            return;
        }

        // Only a discount that has not begun gets a start. One that cannot be read is damage: a fresh start would
        // hand out the whole discount again, so it stays as it is stored, and the reading below throws.
        if (string.IsNullOrEmpty(discount.BeginTime))
        {
            discount.OnSyncOne((int)DiscountLocalDataEnum.BeginTime, GameMgr.Instance.ServerTime);
            Player.SetDynamicData(cfg.Extras, discount);
        }

        TimeSpan used = TimeUtility.GetTime(discount.BeginTime);
        double secondsLeft = ((double)discount.Count * discountConfig.ExpiryDate) - used.TotalSeconds;
        if (secondsLeft <= 1)
        {
            EndDiscount(discount);
            return;
        }

        ShowBadge(DiscountBadge, price: (int)(discountConfig.Value / 100f * cfg.Price));
        SetText($"{DiscountBadge}/Icon/Text", discountConfig.Value);
        SetText($"{DiscountBadge}/Coast/Text", PropPrice);
        Label clock = Node.Get<Label>($"{DiscountBadge}/Time/Text");
        countdown = new Countdown(
            (int)Math.Round(secondsLeft), TimeType.hhmmss, clock, () => EndDiscount(discount), 1, owner);
        countdown.Run();
    }

    private void EndDiscount(DiscountLocalData discount)
    {
        ShowPrice();
        discount.TimeUp();
        Player.SetDynamicData(cfg.Extras, discount);
    }

    private void ShowPrice()
    {
        ShowBadge(PriceBadge, cfg.Price);
        SetText($"{PriceBadge}/Text", PropPrice);
    }

    private void ShowBadge(string shown, int price)
    {
        countdown?.Cancel();
        countdown = null;
        hasFace = true;
        PropPrice = price;
        foreach (string badge in (string[])[CountBadge, PriceBadge, DiscountBadge])
        {
            Node.Child(badge).Active = badge == shown;
        }
    }

    private void SetText(string path, int number) =>
        Node.Get<Label>(path).Text = number.ToString(CultureInfo.InvariantCulture);
}
