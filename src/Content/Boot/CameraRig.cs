namespace Orvalis.Content;

/// <summary>The tilted view from above, which is the same in every world.</summary>
public static class CameraRig
{
    public const float FieldOfView = 46;

    private const float FocusedFieldOfView = 43;
    private const int TerritoryLayer = 31;

    /// <summary>
    /// From the followed point to the camera. Far enough back that a boss in range ahead of the player stays clear of the card
    /// and the buttons at the top even while the camera also frames a target behind, which draws it half a range away.
    /// </summary>
    public static Vector3 Offset => new(0, 31, -25.3f);

    public static Vector2 ZoomRange => new(FocusedFieldOfView, FieldOfView);

    private static NoiseProfile Rumble => field ??= new() { Name = "Rumble", Reach = new(0.09f, 0.09f, 0), Swing = new(0, 0, 0.12f), Frequency = 7 };

    /// <summary>The cameras of a world scene. Make it the scene's first root: billboards take its rotation when they are enabled.</summary>
    public static SceneObject Build()
    {
        var rig = new SceneObject("Camera rig");
        SceneObject output = AddViewpoint(rig, "Main camera");
        output.Add(new Camera { IsMain = true, FieldOfView = FieldOfView, Near = 2, Layers = ~LayerMask.Of(GameLayers.Preview, TerritoryLayer) });
        output.Add<CameraBrain>();
        output.Add(new ScreenShakeHelper { m_noiseProfile = Rumble });

        SceneObject follower = AddViewpoint(rig, "Follow camera");
        VirtualCamera view = follower.Add(new VirtualCamera { FollowOffset = Offset, FieldOfView = FieldOfView });
        follower.Add(new KorvexCamera { m_cameraId = "Follow", m_selectOnEnable = true, m_useDynamicTargetFollow = true, m_linkedVCam = view });
        return rig;
    }

    /// <summary>The template of the manager that moves the followed point in every world.</summary>
    public static SceneObject Manager()
    {
        var manager = new SceneObject(nameof(CameraManager));
        manager.Add(new CameraManager
        {
            m_dynamicTarget = manager.AddChild("Dynamic target").transform,
            m_targetGroup = manager.AddChild("Target group").Add<TargetGroup>(),
            m_defaultBlendSettings = new BlendSettings { Name = "Default blends" },
            m_dynamicMovementSettings = CriticallyDamped(frequency: 6),
            m_dynamicMovementSingleTargetSettings = CriticallyDamped(frequency: 9),
            m_cameraPositionOffset = Offset,
        });
        manager.Add<BillboardManager>();
        return manager;
    }

    private static SceneObject AddViewpoint(SceneObject rig, string name)
    {
        SceneObject viewpoint = rig.AddChild(name, Offset);
        viewpoint.transform.Forward = -Offset;
        return viewpoint;
    }

    private static AdvancedVector3Spring CriticallyDamped(float frequency)
    {
        var spring = new AdvancedVector3Spring();
        spring.SetAngularFreq(frequency);
        spring.SetDamp(1);
        return spring;
    }
}
