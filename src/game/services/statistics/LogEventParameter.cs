/*
 * Gives the keys for the parameter dictionaries that go with a custom event through
 * StatisticsUtils to its Recorded listeners. A listener finds a value only by the same text, so
 * changing one here cuts it off from listeners that look for the old key.
 */
namespace Glyphfall.Game;

/// <summary>The names of the parameters of custom events.</summary>
public static class LogEventParameter
{
    public const string VERSION = "version";
    public const string FB_LAND = "fbLand";
    public const string USER_TYPE = "userType";
    public const string NORMAL_LEVEL = "normalLevel";
    public const string LEVEL_NUM = "levelNum";
    public const string SCENE_NAME = "sceneName";
    public const string INSTALLDAY = "installday";
    public const string PLAY_TIMES = "playTimes";
    /// <summary>
    /// Each kind of spending has its own key, so one event can carry the hint, shuffle and coin
    /// figures together.
    /// </summary>
    public const string SPENDHINT1 = "spendhint1";
    public const string SPENDHINT2 = "spendhint2";
    public const string SPENDSHUFFLE = "spendshuffle";
    public const string SPENDCOIN = "spendcoin";
    public const string SHUFFLE_AUTO = "shuffleAuto";
    public const string CONJUNCTION = "conjunction";
    public const string HINT_TYPE = "hintType";
    public const string ANSWER_FOUND = "answerFound";
    public const string ANSWER_LEFT = "answerLeft";
    public const string ANSWER_OPPOSITE_SEQUENCE = "answerOppositeSequence";
    public const string ENDURANCE = "endurance";
    public const string THEME_ID = "themeId";
    /// <summary>
    /// Separate keys for the new and the old theme let one event hold both, since a dictionary
    /// keeps a single value per key.
    /// </summary>
    public const string THEME_ID_NEW = "themeId_new";
    public const string THEME_ID_OLD = "themeId_old";
    public const string THEME_TYPE = "themeType";
    public const string CHANGE_TYPE = "changeType";
    public const string EXTRA_TARGET = "extraTarget";
    public const string FIRST_TYPE = "firstType";
    public const string CONFIG_TYPE = "configType";
    public const string BUY_ITEM = "buyItem";
    public const string LEFT_COIN = "leftCoin";
    public const string PAY_TIMES = "payTimes";
    public const string MONEY = "money";
    public const string SALE = "sale";
    /// <summary>
    /// Listeners have to look this up exactly as the value is written.
    /// </summary>
    public const string SOUCE = "souce";
    public const string FOLD = "fold";
    public const string CONDITION = "condition";
    public const string REWARD = "reward";
    public const string RATE_FINISH_RESULT = "rateFinishResult";
    public const string NAME_ID = "nameId";
    public const string NUMBER = "number";
}
