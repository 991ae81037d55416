/*
 * Gathers fixed timings, easing figures and ranges, nearly all as compile-time constants, which
 * are copied into the code that uses them, so another assembly sees a changed value only once it
 * is rebuilt.
 */
namespace Glyphfall.Game;

// Animation figures. Times are in seconds and angles in degrees.
public static partial class ConfigData
{
    public const string ANIM_ON_NAME_S = "On";
    public const string ANIM_OFF_NAME_S = "Off";

    /// <summary>How long the board takes to drop in.</summary>
    public const float ANIM_TIME_F = 0.5f;
    public const Ease ANIM_EASE = Ease.InOutElastic;
    public const float COLUMN_TIME_F = 0.02f;
    public const float ROW_TIME_F = 0.02f;
    public const float EASE_AMPLITUDE_F = 0.2f;
    public const float EASE_PERIOD_F = 1.1f;
    public const float SHAKE_TIME_F = 5f;

    public const float SHUFFLE_WAIT_TIME_F = 0.6f;
    public const float SHUFFLE_TIME_F = 0.5f;
    public const float SHUFFLE_COLUMN_T_IME_F = 0f;
    public const float SHUFFLE_ROW_TIME_F = 0f;

    public const float JUMP_TIME_F = 0.45f;
    /// <summary>
    /// X spans both signs evenly, while Y never goes below zero; each minimum has to stay at or
    /// below its maximum.
    /// </summary>
    public const float JUMP_MIN_X_F = -180f;
    public const float JUMP_MAX_X_F = 180f;
    public const float JUMP_MIN_Y_F = 0f;
    public const float JUMP_MAX_Y_F = 20f;
    public const float JUMP_POWER_F = 240f;
    public const float DOWN_TIME_F = 0.35f;

    /// <summary>
    /// A Vector3 cannot be const, so these two are read at run time. Both act on Z alone.
    /// </summary>
    public static readonly Vector3 SHAKE_STRENGTH = new(0, 0, 22);
    public static readonly Vector3 SHUFFLE_ROTATE = new(0, 0, 70);
}
