namespace Korvex.Mission;

/// <summary>A number of entities of a blueprint; without one, of any.</summary>
public class EntityContext : QuantifiableContext
{
    public EntityBlueprint? entity;

    public override ContextType Kind => ContextType.Entity;

    public override string ContextWording() => "the " + Info<EntityContextInfo>().entityContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<EntityContext>() is { } other && SameOrAny(entity, other.entity);
}
