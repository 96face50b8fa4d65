namespace Engine;

/// <summary>Hears the mouse wheel turn over the graphics at or below its object. Steps are positive away from the player.</summary>
public interface IWheelTarget
{
    void OnWheel(float steps);
}
