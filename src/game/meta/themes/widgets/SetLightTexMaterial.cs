/*
 * Puts a MoveLightMaterial on the node's image at creation and copies its own properties into it
 * at start. The material does not follow the properties, so a change made after the start needs
 * another call of SetShader.
 */
namespace Glyphfall.Game;

/// <summary>Sweeps a band of light across the image on its node; see <see cref="MoveLightMaterial"/>.</summary>
public sealed class SetLightTexMaterial : Component
{
    private Graphic? maskableGraphic;

    public Sprite? lightTex { get; set; }

    public Color color { get; set; } = Color.White;

    public float lightScale { get; set; } = 0.5f;

    /// <summary>
    /// In crossings a second: at 0.5 the band takes two seconds to cross.
    /// </summary>
    public float speed { get; set; } = 0.5f;

    public float upScale { get; set; }

    public Vector4 uvRect { get; set; }

    public void SetShader()
    {
        // Does nothing without a graphic or a material.
        if (maskableGraphic?.Material is { } material)
        {
            material.SetTexture(MoveLightMaterial.LightTex, lightTex);
            material.SetColor(MoveLightMaterial.LightColor, color);
            material.SetFloat(MoveLightMaterial.LightScale, lightScale);
            material.SetFloat(MoveLightMaterial.Speed, speed);
            material.SetFloat(MoveLightMaterial.UpScale, upScale);
            material.SetVector(MoveLightMaterial.UvRect, uvRect);
        }
    }

    protected override void OnCreate()
    {
        maskableGraphic = Node.TryGet<Graphic>();
        if (maskableGraphic is not Image image)
        {
            return;
        }

        // If the shader is unknown the fault is reported and the image keeps the material it had.
        try
        {
            image.Material = Shaders.Create(MoveLightMaterial.ShaderName);
        }
        catch (ArgumentException fault)
        {
            FirebaseSystem.Instance.LogEvent(nameof(SetLightTexMaterial), fault.Message);
        }

        // Replaces a value set before creation; one set between creation and start is kept.
        uvRect = MoveLightMaterial.UvRectOf(image);
    }

    protected override void OnStart() => SetShader();
}
