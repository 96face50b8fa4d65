/*
 * Builds a quayside scene from separate objects, listed in a lambda so that nothing is made until
 * the definition's builder is called. The yard, the canvases and the sign come from sibling
 * classes, while the main camera, the fog and the territory are made here. Main camera and
 * territory are tied by one layer number: the first leaves that layer out, and the overhead camera
 * draws nothing else. Its picture reaches the shaders through global values set while the
 * territory is built.
 */
namespace Orvalis.Content;

/// <summary>A quayside that shows what the engine draws. Play never loads it; the window checks do.</summary>
public static class DevelopmentScene
{
    public const string Name = "Development";

    private const float TerritoryReach = 32;
    private const int TerritoryLayer = 31;

    public static SceneDefinition Definition { get; } = new(Name, () =>
    [
        View(),
        DevelopmentYard.Build(),
        DevelopmentDrill.Build(),
        FogBank(),
        Territory(),
        DevelopmentScreen.Sign(new Vector3(2, 4, 6), Quaternion.FromEuler(new Vector3(50, 0, 0))),
        DevelopmentScreen.Build(),
        .. DebugTools.Build(),
    ]);

    private static SceneObject View()
    {
        var view = new SceneObject("Camera");
        view.Add(new Camera { IsMain = true, FieldOfView = 46, Layers = ~LayerMask.Of(TerritoryLayer) });
        view.transform.Position = new Vector3(0, 27, -22);
        view.transform.LookAt(Vector3.Zero);
        return view;
    }

    private static SceneObject FogBank()
    {
        var fog = new SceneObject("Fog");
        // The 2 by 2 tile is stretched by the scale below to 22 by 16, and its own height of 1
        // adds to the object's, so the fog lies at 2.
        fog.Add(new MeshRenderer { Mesh = Models.Of(() => Shapes.Tile(2, 2, Color.White).At(y: 1)), Material = new Material(Shader.Fog) });
        fog.transform.Position = new Vector3(-2, 1, 26);
        fog.transform.LocalScale = new Vector3(11, 1, 8);
        return fog;
    }

    /// <summary>A patch of enemy ground: a mask that only a camera overhead sees, whose picture the ground reads.</summary>
    private static SceneObject Territory()
    {
        var picture = new Texture(128, 128);
        var territory = new SceneObject("Territory") { Layer = TerritoryLayer };
        territory.transform.Euler = new Vector3(90, 0, 0);
        territory.AddChild("Overhead", new Vector3(0, 0, -10)).Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = TerritoryReach,
            Layers = LayerMask.Of(TerritoryLayer),
            Background = Color.Black,
            Target = picture,
            Order = -1,
        });

        // Alpha is 1 in the centre and falls to 0 at half a texture's width; the corners lie
        // further out and come out negative.
        var softSquare = Texture.Painted(32, 32, uv => Color.White.WithAlpha(1 - 2 * Vector2.Distance(uv, new Vector2(0.5f))));
        // At 10 pixels per unit the 15-pixel borders take 1.5 units a side, so the soft rim keeps
        // its width and only the 2 middle pixels stretch.
        territory.AddChild("Mask", new Vector3(-2, 11, 0)).Add(new SpriteRenderer
        {
            Sprite = new Sprite(softSquare) { Border = new SpriteBorder(15), PixelsPerUnit = 10 },
            Size = new Vector2(12, 10),
        });

        // Scale and offset must follow the overhead camera's reach: 32 * 0.5 / 32 + 0.5 = 1 and
        // -32 gives 0, so the camera's span fills the texture.
        Drawing.Globals.SetVector("FactionTilling", new Vector4(new Vector2(0.5f / TerritoryReach), 0, 0));
        Drawing.Globals.SetVector("FactionOffset", new Vector4(0.5f, 0.5f, 0, 0));
        Drawing.Globals.SetTexture("FactionTex", picture);
        Drawing.Globals.SetFloat("SmoothTransition", 1);
        return territory;
    }
}
