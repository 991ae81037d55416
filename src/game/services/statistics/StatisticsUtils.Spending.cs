/*
 * Counts rewarded videos, prop uses and the first daily purchase, and reports when a count reaches
 * its mark. Each handler reads the stored record of its type or starts a new one, changes it,
 * passes the condition to Milestone and saves the record. OnUseProp is reached through the
 * E_UseProp listener that StartTrack adds. The 24-hour conditions rest on the install time that
 * Init sets.
 */
namespace Glyphfall.Game;

// Props, coins and videos.
public sealed partial class StatisticsUtils
{
    private const int RewardedAdType = 1;

    public void FinishedWatchRewardVideo()
    {
        // The place that offered the video, for a back-end attached to the hooks; the count is the same for all.
        _ = UPlayerPrefs.GetInt(PrefsKey.WATCH_REWARD_AD_FROM);
        OnWatchAD(RewardedAdType);
    }

    public void OnWatchAD(int adType)
    {
        if (adType != RewardedAdType)
        {
            return;
        }

        WatchADEvent record = Read<WatchADEvent>(UserEventType.WatchAd) ?? new();
        // The count includes this video, and the equality tests below hold at one count each. A
        // ninth video seen after the first day therefore misses its milestone for good, as the
        // next count is 10.
        int watched = ++record.watchRewardAdTimes;
        Milestone(LogEvent.ADS_FIRST24H_WATCHVIDEO, watched == 1 && IsIn24h());
        Milestone(LogEvent.ADS_FIRST24H_TOTALVIDEO9, watched == 9 && IsIn24h());
        Milestone(LogEvent.ADS_TOTAL_VIDEO30, watched == 30);
        SaveUserEventData(record);
    }

    public void OnBuyDaily(string buyDate)
    {
        DailyEvent record = Read<DailyEvent>(UserEventType.Daily) ?? new();
        // Once a date is stored, later purchases neither replace it nor report again.
        if (string.IsNullOrEmpty(record.BuyDailyDate))
        {
            record.BuyDailyDate = buyDate;
            SaveUserEventData(record);
            Milestone(LogEvent.ADS_FIRST_BUYDAILY);
        }
    }

    private void OnUseProp(int propId, int costCoin)
    {
        UsePropEvent record = Read<UsePropEvent>(UserEventType.UseProp) ?? new();
        if (propId == ConfigData.SHUFFLE_ID)
        {
            record.useShuffleTimes++;
            Milestone(LogEvent.ADS_FIRST24H_USESHUFFLE5, record.useShuffleTimes == 5 && IsIn24h());
        }

        // Kept from before the addition so that the test below sees the total cross 200: 190 plus
        // 30 passes, a further 30 on top of 220 does not.
        int spentBefore = record.paidPropCoinTotal;
        if (costCoin <= 0)
        {
            record.useFreePropTimes++;
            Milestone(LogEvent.ADS_TOTAL_USEPROP5, record.useFreePropTimes == 5);
        }
        else
        {
            record.usePaidPropTimes++;
            record.paidPropCoinTotal += costCoin;
            Milestone(LogEvent.ADS_FIRST24H_USECOINPROP, record.usePaidPropTimes == 1 && IsIn24h());
            Milestone(LogEvent.ADS_TOTAL_USECOINPROP30, record.usePaidPropTimes == 30);
        }

        Milestone(LogEvent.ADS_FIRST24H_USECOIN200, spentBefore < 200 && record.paidPropCoinTotal >= 200);
        // The flag is saved with the record, so this is reported once. A balance of 49 qualifies,
        // 50 does not.
        if (!record.isFirstLess50Coin && IsIn24h() && DataMgr.Player.GetBalance() < 50)
        {
            record.isFirstLess50Coin = true;
            Milestone(LogEvent.ADS_FIRST24H_BALANCECOIN50);
        }

        SaveUserEventData(record);
    }
}
