namespace Glyphfall.Engine;

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
