/*
 * Shows the expedition button's canvas on zone entry and hides it on exit, each time after the
 * base class has updated the visual. Both predicates accept any entity, and OnStart calls Init
 * because AInteractable does not call it itself.
 */
namespace Korvex;

/// <summary>The hub spot that shows the expedition button while the player stands in it.</summary>
public class ExpeditionBtnInteractable : AInteractable
{
    public override void OnInteractorZoneEnter(Entity _a)
    {
        base.OnInteractorZoneEnter(_a);
        UIManager.Instance.ShowTopCanvas<ExpeditionBtnTopCanvas>();
    }

    public override void OnInteractorZoneExit(Entity _a)
    {
        base.OnInteractorZoneExit(_a);
        UIManager.Instance.HideTopCanvas<ExpeditionBtnTopCanvas>();
    }

    public override bool InteractPredicate(Entity _entity) => true;

    public override bool EntityInteractPrediction(Entity _entity) => true;

    protected override void InitUI() { }

    protected override void InitZone() { }

    protected override void OnStart() => Init();
}
