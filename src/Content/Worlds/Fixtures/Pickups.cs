namespace Orvalis.Content;

/// <summary>The pools of the money and the items that drop on the ground.</summary>
public static class Pickups
{
    /// <summary>Farther than loot is tossed, so that whatever lands behind a fence or in the water can still be drawn in.</summary>
    private const float Reach = 3;

    public static PoolData CurrencyPool => field ??= new() { Name = "Currency pickups", size = 60, baseElement = Coin() };

    public static PoolData EquipmentPool => field ??= new() { Name = "Equipment pickups", size = 4, baseElement = Item() };

    private static CurrencyCollectible Coin()
    {
        var coin = new SceneObject("Currency pickup");
        return Collectable(coin, new CurrencyCollectible { m_meshFilter = coin.AddModel(MoneyModels.Cash) });
    }

    private static EquipmentCollectible Item()
    {
        var item = new SceneObject("Equipment pickup");
        SceneObject hover = item.AddChild("Hover", Vector3.UnitY * 0.8f).With(new AutoFloat { m_frequency = 3, m_amplitude = 0.15f });
        hover.Add(new AutoRotate { rotationSpeed = Vector3.UnitY * 90, localSpace = true });
        item.AddEffect(WorldEffects.Sparkles, Palette.Guidance).PlaysOnEnable = true;
        item.AddChild("Halo").Add(new MeshRenderer { Mesh = WorldEffects.Halo, Material = Material.Additive });

        // A dropped item is rare enough to wait for the player until the fight is over.
        return Collectable(item, new EquipmentCollectible
        {
            m_discradAfter = 0,
            m_collectableDelay = 1,
            m_meshFilter = hover.AddChild("Model").Scaled(1.5f).Add<MeshRenderer>(),
            m_name = item.AddChild("Name", Vector3.UnitY * 2.3f).With(new Billboard())
                .AddChild(UiKit.Standard.WorldLabel("", 0.55f)).Require<WorldText>(),
            m_missionTarget = item.Add<InstantiatedMissionTarget>(),
        });
    }

    private static T Collectable<T>(SceneObject owner, T pickup) where T : AnimatedCollectibleTester
    {
        owner.Layer = Layers.Zone;
        owner.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
        owner.Add<AnimatedCollectible>();
        pickup.m_triggerLayer = EntityLayer.Player;
        owner.Add(pickup).Reset();
        return pickup;
    }
}
