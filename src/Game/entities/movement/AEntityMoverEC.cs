namespace Korvex;

/// <summary>Base of the modules that read an input source every frame and steer the entity's movement module with it.</summary>
public abstract class AEntityMoverEC : EntityModule
{
    protected AMovementEM m_entityMovement =>
        LinkedEntity.GetModule<AMovementEM>() ?? throw new InvalidOperationException($"{Path} has no movement module.");

    protected abstract Vector3 ReadDirection();

    protected override void OnFrame() => m_entityMovement.SetInput(ReadDirection());
}
