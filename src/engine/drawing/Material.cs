namespace Glyphfall.Engine;

/// <summary>
/// Decides how a graphic's finished mesh is drawn: a subclass recolours the vertices or adds a pass, steered by
/// named properties. This plain one only fades by "_Alpha".
/// </summary>
public class Material
{
    public const string AlphaProperty = "_Alpha";
    public const int UsualQueue = 3000;

    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Sprite?> textures = [];

    /// <summary>Within one sorting order, a higher queue draws later.</summary>
    public int RenderQueue { get; set; } = UsualQueue;

    public void SetFloat(string name, float value) => numbers[name] = new Vector4(value);

    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    public void SetColor(string name, Color value) => numbers[name] = value.ToVector();

    public void SetTexture(string name, Sprite? value) => textures[name] = value;

    public float GetFloat(string name, float fallback = 0) =>
        numbers.TryGetValue(name, out Vector4 set) ? set.X : fallback;

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public Color GetColor(string name) => Color.FromVector(numbers.GetValueOrDefault(name, Vector4.One));

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public virtual void Draw(Painter painter, Graphic graphic, Mesh mesh)
    {
        float alpha = GetFloat(AlphaProperty, 1);
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            vertex.Color = vertex.Color.WithAlpha(vertex.Color.A * alpha);
        }

        painter.Submit(mesh, graphic.Texture, graphic.Blend);
    }
}
