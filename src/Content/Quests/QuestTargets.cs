namespace Orvalis.Content;

/// <summary>Marks the places to which missions lead when the deed itself is done on a screen, or happens later.</summary>
public static class QuestTargets
{
    extension(SceneObject place)
    {
        public SceneObject LeadingToInventory() => place
            .Answering(VerbType.Equip, new WeaponContext(), new GearContext())
            .Answering(VerbType.Upgrade, new WeaponContext(), new GearContext())
            .Answering(VerbType.Fuse, new WeaponContext(), new GearContext());

        /// <summary>Also where the last boss's trophy is to be won.</summary>
        public SceneObject LeadingToExpeditions() => place
            .Answering(VerbType.GoTo, new ExpeditionContext(), new WorldContext())
            .Answering(VerbType.Clear, new WorldGroupContext())
            .Answering(VerbType.Get, new GearContext { gear = Quests.Trophy });

        public SceneObject Answering(VerbType verb, params Context[] contexts)
        {
            foreach (Context context in contexts)
                place.Add(new AutomaticEnabledMissionTarget { verbType = verb, context = GenericContext.Of(context) });
            return place;
        }
    }
}
