/*
 * Turns the length of a streak into one of two scaled backgrounds. OnCreate fits their resting
 * scale to the screen and leaves both enlarged and inactive. ShowComboBgEffect then calls CloseIn
 * and DrawBack, which share that scale and use Active to mark a background that is out.
 */
namespace Glyphfall.Game;

/// <summary>Two backgrounds that close in on the screen as a streak grows, and draw back when it ends.</summary>
public sealed class ComboBGEffect : Component
{
    private const float MoveTime = 0.8f;
    private const float AwayScale = 1.2f;
    private const int HighestPlainCombo = 2;

    private Vector3 originLocalScale = Vector3.One;

    public required Node BG_Combo { get; init; }
    public required Node BG_Combo_max { get; init; }

    public void ShowComboBgEffect(int correctTimes)
    {
        if (correctTimes <= 0)
        {
            DrawBack(BG_Combo);
            DrawBack(BG_Combo_max);
        }
        else if (correctTimes <= HighestPlainCombo)
        {
            CloseIn(BG_Combo);
        }
        else if (!BG_Combo_max.Active)
        {
            // Reached only while this background is off, so a streak going on to 4 does not
            // restart the move begun at 3.
            CloseIn(BG_Combo_max);
            // The plain background draws back only after the other has had its 0.8 seconds to
            // close in.
            CallLater(MoveTime, () => DrawBack(BG_Combo));
        }
    }

    protected override void OnCreate()
    {
        float designedHeight =
            Screen.Width / ConfigData.ORIGINAL_SCENE_WIDTH_I_Old * ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old;
        originLocalScale = BG_Combo.LocalScale with { Y = Screen.Height / designedHeight };
        BG_Combo.LocalScale = BG_Combo_max.LocalScale = originLocalScale * AwayScale;
        BG_Combo.Active = BG_Combo_max.Active = false;
    }

    private void CloseIn(Node background)
    {
        // A draw-back still under way would otherwise end by switching the background off again.
        background.KillTweens();
        background.Active = true;
        background.TweenScale(originLocalScale, MoveTime);
    }

    private void DrawBack(Node background)
    {
        if (background.Active)
        {
            background.TweenScale(originLocalScale * AwayScale, MoveTime).OnComplete(() => background.Active = false);
        }
    }
}
