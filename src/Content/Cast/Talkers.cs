/*
 * Builds crew members who speak when the player comes near. Talker puts together the entity with
 * its collider, skin and idle animation, and a dialogue component that ties the lines to two
 * children: AddZone's trigger, which notices the player, and AddBubble's speech bubble, which
 * shows the name and the line. The bubble's texts start empty and are left for the dialogue to
 * fill.
 */
namespace Orvalis.Content;

/// <summary>The members of the crew who stand about and have something to say. Each call makes an object to place in a scene.</summary>
public static class Talkers
{
    private const float Earshot = 3;
    private const float BubbleWidth = 640;
    /// <summary>
    /// At full scale the bubble of 640 by 200 units measures about 8.4 by 2.6 metres.
    /// </summary>
    private const float CanvasUnitsPerMetre = 76;

    public static SceneObject Mechanic() => Talker("Anders", Skins.Mechanic,
        "Stand still and you shoot. Keep moving and they miss.",
        "Red on the ground? Be somewhere else.",
        "Those robots walked off with every wallet on the island.",
        "Short of cash? Take the truck out, then sell the wallets at the shop.",
        "I put a fresh hard hat in that chest whenever you're away.",
        "Carry a second gun. Swapping beats reloading.",
        "Don't bin your spares. Three alike fuse into a better one.",
        "Out of the fight for a moment, and you're as good as new.");

    private static SceneObject Talker(string name, EntitySkin skin, params string[] lines)
    {
        // The blueprint makes the talker indestructible and drops the overlay with health and
        // level. The skin is named directly.
        var blueprint = new EntityBlueprint
        {
            Name = name,
            layer = EntityLayer.AI,
            destructible = false,
            useEntityUI = false,
            skinSetMethod = EntityBlueprint.SkinSetMethod.ByReference,
            skin = skin,
        };
        var talker = new SceneObject(name) { Layer = Layers.Entity };
        // The centre is at half the height, so the capsule runs from the ground at 0 up to 2.4.
        talker.Add(new CapsuleCollider { Center = Vector3.UnitY * 1.2f, Height = 2.4f });
        talker.Add(new Entity { layer = blueprint.layer, Blueprint = blueprint, Faction = Factions.Crew });
        talker.Add(new DialogueInteractionEM
        {
            m_displayName = name,
            m_dialogues = new DialogueData { Name = name, dialogues = lines },
            m_interactionZone = AddZone(talker),
            m_dialogueBubble = AddBubble(talker, UiKit.Standard),
        });
        talker.Add<SimpleIdleAnimationEM>();
        talker.Add<SkinEM>();
        return talker;
    }

    /// <summary>
    /// The trigger needs a child of its own, because an object has one layer. The talker is on the
    /// entity layer, while the trigger belongs on the zone layer, which the collision matrix lets
    /// meet entities.
    /// </summary>
    private static EnterInteractionZone AddZone(SceneObject talker)
    {
        SceneObject zone = talker.AddChild("Earshot");
        zone.Layer = Layers.Zone;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = Earshot });
        return zone.Add(new EnterInteractionZone { m_entityLayer = EntityLayer.Player });
    }

    private static DialogueBubble AddBubble(SceneObject talker, UiKit ui)
    {
        // Later children cover earlier ones. The first box is the bubble's tail: a square of 50
        // tilted by 45 degrees reaches about 35 units from its centre, which lies 6 above the
        // lower edge, so the card hides all but a tip of some 29 units.
        SceneObject card = ui.Group("Card",
            ui.Box(Color.White, 8).Sized(50).Tilted(45).CenteredOn(UiAlign.Bottom, y: 6),
            ui.Box(Color.White, 36).Fill(),
            ui.Paragraph("", BubbleWidth - 60, 42).Fill(24).Tinted(ui.Theme.Ink).As(out UiText line),
            ui.Box(Palette.CrewBlue, 28, ui.Label("", 40).As(out UiText speaker)).Sized(190, 62).CenteredOn(UiAlign.TopLeft, x: 130));
        line.FontMaterial = ui.Theme.PlainLettering;

        SceneObject bubble = talker.AddChild("Bubble", Vector3.UnitY * 3.2f).With(new Billboard());
        // At a scale of 0 the bubble can't be seen until the pivot is scaled up. The pivot is
        // separate from the billboard above it, so growing and turning don't disturb each other.
        SceneObject pivot = bubble.AddChild("Pivot").Scaled(0);
        SceneObject canvas = pivot.AddChild(ui.WorldCanvas("Canvas", CanvasUnitsPerMetre, card).Sized(BubbleWidth, 200));
        // A pivot of -0.2 lies 0.2 × 200 = 40 units below the card, so the bubble grows out of a
        // point just under its tail.
        canvas.UiRect.Pivot = new Vector2(0.5f, -0.2f);
        canvas.Require<Canvas>().DrawsOnTop = true;
        return bubble.Add(new DialogueBubble { m_pivot = pivot.transform, m_nameText = speaker, m_dialogueText = line });
    }
}
