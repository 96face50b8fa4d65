namespace Orvalis.Content;

/// <summary>The marked squares on the ground that the player stands on to use something.</summary>
internal static class Pads
{
    public const float Side = 2.5f;
    public const float CanvasUnitsPerMetre = 100;

    private const float ZoneHeight = 3;

    /// <summary>A zone is smaller than its pad by about the player's girth, so that a toe on the edge does not count.</summary>
    private const float ZoneInset = 0.5f;
    private const float CanvasSide = Side * CanvasUnitsPerMetre;
    private const float BracketSlide = 16;

    /// <summary>
    /// The camera looks down from the south, so a player who stands just south of a pad is drawn over it, with the feet behind
    /// whatever stands before the pad. From that height the figure is mostly head and chest, and a player who sees the chest
    /// over the pad thinks they stand on it, so a pad's zone reaches south by as much as the view moves the shoulders.
    /// </summary>
    private static float SeenLean => (Bone.WaistHeight + Bone.ShoulderHeight) * -CameraRig.Offset.Z / CameraRig.Offset.Y;

    private static UiKit Ui => UiKit.Standard;

    extension(SceneObject parent)
    {
        /// <summary>Adds a trigger volume that admits the player, who starts with no progress.</summary>
        public T AddZone<T>(float width, float depth) where T : InteractionZone, new() => parent.AddZone<T>(width, depth, southward: 0);

        /// <summary>Adds the zone of a marked pad, which holds the player wherever they are seen standing on the pad.</summary>
        public T AddPadZone<T>(float width = Side - ZoneInset, float depth = Side - ZoneInset) where T : InteractionZone, new() =>
            parent.AddZone<T>(width, depth, SeenLean);

        private T AddZone<T>(float width, float depth, float southward) where T : InteractionZone, new()
        {
            SceneObject zone = parent.AddChild("Zone");
            zone.Layer = Layers.Zone;
            zone.Add(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(width, ZoneHeight, depth + southward),
                Center = new Vector3(0, ZoneHeight / 2, -southward / 2),
            });
            return zone.Add(new T { m_entityLayer = EntityLayer.Player, m_startInteractProgress = 0 });
        }

        /// <summary>Adds a canvas that lies on the ground, with its top to the north.</summary>
        public SceneObject AddGroundCanvas(Vector2 size, params SceneObject[] children)
        {
            SceneObject flat = parent.AddChild("Flat", Vector3.UnitY * 0.05f);
            flat.transform.LocalEuler = new Vector3(90, 0, 0);
            return flat.AddChild(Ui.WorldCanvas("Canvas", CanvasUnitsPerMetre, children).Sized(size.X, size.Y));
        }

        /// <summary>Adds a square with a picture, which fills up in a tone and whose corners open when the player steps in.</summary>
        public ClassicInteractableVisual AddMarking(Sprite picture, Tone tone)
        {
            SceneObject marking = parent.AddChild("Marking");
            SceneObject[] brackets = [.. new[] { UiAlign.TopLeft, UiAlign.TopRight, UiAlign.BottomLeft, UiAlign.BottomRight }.Select(Bracket)];
            marking.AddGroundCanvas(new Vector2(CanvasSide),
            [
                Ui.Box(tone.Face.Darker(0.12f).WithAlpha(0.85f), 36).Fill(8),
                Ui.Box(tone.Light.Lighter(0.35f), 30).Fill(16).Filling(FillDirection.Upwards).As(out UiImage fill),
                Ui.Picture(picture, CanvasSide * 0.66f),
                .. brackets,
            ]);

            var visual = new ClassicInteractableVisual { m_fillAnim = marking.Add(new BasicFillAnim { m_fillImg = fill }) };
            foreach (Transform bracket in brackets.Select(bracket => bracket.transform))
                visual.m_bordersPositions[bracket] = bracket.LocalPosition + bracket.LocalPosition.Normalized * BracketSlide;
            return marking.Add(visual);
        }

        /// <summary>Makes this object a pad that is used by standing still on it.</summary>
        public TimeInteractable AddTimedPad(string id, Sprite picture, Tone tone, float seconds) => parent.AddGuided(new TimeInteractable
        {
            m_id = id,
            m_interactionDuration = seconds,
            m_interactionZone = parent.AddPadZone<TimeInteractionZone>(),
            m_visual = parent.AddMarking(picture, tone),
        });

        /// <summary>Adds an interactable, with a target that leads its missions here.</summary>
        public T AddGuided<T>(T interactable) where T : AInteractable
        {
            parent.Answering(VerbType.Interact, new InteractableContext { ID = interactable.m_id });
            return parent.Add(interactable);
        }

        /// <summary>Hides this object until some conditions hold.</summary>
        public SceneObject ShownWhen(Conditions conditions) => parent.With(new StateSetterOnEvent { m_unlockingConditions = conditions });
    }

    /// <summary>Of an image: starts empty, and fills in a direction.</summary>
    public static SceneObject Filling(this SceneObject image, FillDirection direction) =>
        image.With<UiImage>(fill => (fill.Mode, fill.FillDirection, fill.FillAmount) = (ImageMode.Filled, direction, 0));

    /// <summary>One corner of a rounded frame.</summary>
    private static SceneObject Bracket(UiAlign corner)
    {
        const float Arm = 84;
        Vector2 place = (corner.Point - new Vector2(0.5f)) * (CanvasSide - Arm);
        SceneObject frame = Ui.Box(Color.White, 42).Outlined(Color.White, 15).With<RoundedImage>(box => box.IsHollow = true);
        return Ui.Node("Bracket", frame.Sized(CanvasSide).At(corner)).Sized(Arm).Clipping().CenteredOn(UiAlign.Center, place.X, place.Y);
    }
}
