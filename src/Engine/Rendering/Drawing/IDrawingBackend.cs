namespace Engine;

/// <summary>The part of a host that turns draw lists into pixels.</summary>
public interface IDrawingBackend
{
    void BeginFrame();

    /// <summary>Draws a camera's view, into its target or else towards the screen. A target may be drawn into at any time.</summary>
    void Draw(DrawList list);

    /// <summary>Puts the cameras' picture on the screen, and the canvases over it.</summary>
    void EndFrame();

    /// <summary>Copies out what a camera drew into a texture; false if none did.</summary>
    bool TryReadBack(Texture texture, Span<uint> pixels);

    /// <summary>Copies out the frame that was just drawn.</summary>
    void ReadScreen(Span<uint> pixels);
}
