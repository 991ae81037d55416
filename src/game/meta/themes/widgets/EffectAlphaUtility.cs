namespace Glyphfall.Game;

/// <summary>Fades everything below its node: particles through their material, other graphics by colour.</summary>
public sealed class EffectAlphaUtility : Component
{
    private float rememberAlpha = -1;
    private bool doFade;
    private float targetAlpha;
    private float fadeSpeed;
    private Graphic[] graphics = [];
    private ParticleEmitter[] particleSystems = [];

    public float Alpha { get; set; } = 1;

    public void DOFade(float target, float seconds)
    {
        doFade = true;
        targetAlpha = target;
        fadeSpeed = (target - Alpha) / seconds;
    }

    protected override void OnCreate()
    {
        particleSystems = [.. Node.FindBelow<ParticleEmitter>()];
        graphics = [.. Node.FindBelow<Graphic>().Except(particleSystems)];

        // Now, or an effect that is to fade in would show at full strength until its first update.
        Apply();
    }

    protected override void OnUpdate()
    {
        if (doFade)
        {
            doFade = (targetAlpha - Alpha) * fadeSpeed > 0;
            Alpha = doFade ? Alpha + (fadeSpeed * Time.Delta) : targetAlpha;
        }

        Node.App.ClearRenderTarget(Color.Black);
        Apply();
    }

    private void Apply()
    {
        Alpha = Math.Clamp(Alpha, 0, 1);
        if (Alpha == rememberAlpha)
        {
            return;
        }

        foreach (ParticleEmitter emitter in particleSystems)
        {
            (emitter.Material ??= new Material()).SetFloat(Material.AlphaProperty, Alpha);
        }

        foreach (Graphic graphic in graphics)
        {
            graphic.Alpha = Alpha;
        }

        rememberAlpha = Alpha;
    }
}
