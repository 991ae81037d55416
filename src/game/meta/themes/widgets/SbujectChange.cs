/*
 * Keeps one background and one effect under its node and swaps the pair when the theme changes.
 * Each change runs as a routine that loads the new pair, fades the old one out, waits, and only
 * then destroys it. Ids that arrive during the wait are queued, and the routine starts the next
 * one as it ends.
 */
namespace Glyphfall.Game;

/// <summary>Holds the theme's background and its effect, and cross-fades to each new theme in turn.</summary>
public sealed class SbujectChange : Component
{
    public const float FADE_TIME = 0.5f;

    /// <summary>
    /// Served first in, first out: if 5 and then 7 arrive during a fade, 5 is shown before 7.
    /// </summary>
    private readonly Queue<int> mThemeStack = [];
    private int mCurrentThemeID = -1;
    private Node? mCurrentBG;
    private Node? mCurrentBGEffect;
    private bool mIsChanging;

    public void ChangeTheme(int themeId)
    {
        mThemeStack.Enqueue(themeId);
        if (!mIsChanging)
        {
            StartRoutine(ChangeThemeTask(mThemeStack.Dequeue()));
        }
    }

    protected override void OnStart()
    {
        foreach (Node child in Node.Children)
        {
            child.Destroy();
        }

        ChangeTheme(SbujectMgr.Instance.CurrentUseThemeID());
        EventDispatcher.AddEventListener<int>(EventKey.E_ChangeTheme, ChangeTheme);
    }

    protected override void OnDestroy() =>
        EventDispatcher.RemoveEventListener<int>(EventKey.E_ChangeTheme, ChangeTheme);

    private IEnumerator ChangeThemeTask(int themeId)
    {
        if (themeId != mCurrentThemeID)
        {
            mCurrentThemeID = themeId;
            Node? background = LoadThemeBG(themeId);
            Node? effect = LoadThemeBGEffect(themeId);
            // The single | makes both calls run; with || a fading background would keep the effect
            // from fading. When there is nothing to fade, the wait is skipped.
            if (FadeCurrentBG() | FadeCurrentBGEffect())
            {
                mIsChanging = true;
                yield return Wait.Seconds(FADE_TIME);
                mIsChanging = false;
            }

            mCurrentBGEffect?.Destroy();
            mCurrentBG?.Destroy();
            (mCurrentBG, mCurrentBGEffect) = (background, effect);
        }

        if (mThemeStack.TryDequeue(out int next))
        {
            StartRoutine(ChangeThemeTask(next));
        }
    }

    /// <summary>
    /// Must run while mCurrentBG still holds the outgoing picture, whose presence decides whether
    /// the new one starts opaque or fades in from 0.
    /// </summary>
    private Node? LoadThemeBG(int themeId)
    {
        if (SbujectMgr.Instance.GetThemeBG(themeId) is not { } background)
        {
            Log.Error("themeBG load fail : " + themeId);
            return null;
        }

        background.SetParent(Node);
        background.SiblingIndex = 0;
        CanvasGroup group = background.GetOrAdd<CanvasGroup>();
        (group.Interactable, group.BlocksPointer) = (false, false);

        // The old picture fades out on top. Were this one fading too, the black behind both would show through.
        group.Alpha = mCurrentBG is null ? 0 : 1;
        group.TweenAlpha(1, FADE_TIME);
        return background;
    }

    private Node? LoadThemeBGEffect(int themeId)
    {
        if (SbujectMgr.Instance.GetThemeBGEffect(themeId) is not { } effect)
        {
            Log.Error("themeEffect load fail : " + themeId);
            return null;
        }

        effect.SetParent(Node);
        // With the new background already at 0, this gives the order new background, new effect,
        // old background, old effect, so the old pair stays in front while it fades.
        effect.SiblingIndex = 1;
        // Alpha is 0 before the component is added, so its first Apply hides the effect; the fade
        // then rises by 1 / 0.5 = 2 a second.
        effect.Add(new EffectAlphaUtility { Alpha = 0 }).DOFade(1, FADE_TIME);
        return effect;
    }

    private bool FadeCurrentBG() => mCurrentBG?.TryGet<CanvasGroup>()?.TweenAlpha(0, FADE_TIME) is not null;

    private bool FadeCurrentBGEffect()
    {
        EffectAlphaUtility? fader = mCurrentBGEffect?.TryGet<EffectAlphaUtility>();
        fader?.DOFade(0, FADE_TIME);
        return fader is not null;
    }
}
