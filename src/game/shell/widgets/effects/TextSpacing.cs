namespace Glyphfall.Game;

/// <summary>Spreads the characters of each line to the right, after the label has laid them out.</summary>
public sealed class TextSpacing : MeshEffect
{
    public float _textSpacing { get; set; } = 1;

    public override void Modify(Graphic graphic, Mesh mesh)
    {
        if (graphic is not Label { Text: var text })
        {
            Log.Error("Missing Text component", this);
            return;
        }

        int column = 0;
        for (int i = 0; i < Math.Min(text.Length, mesh.QuadCount); i++)
        {
            foreach (ref Vertex vertex in mesh.Quad(i))
            {
                vertex.Position.X += _textSpacing * column;
            }

            column = text[i] == '\n' ? 0 : column + 1;
        }
    }
}
