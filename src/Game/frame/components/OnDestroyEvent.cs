/*
 * Hands the owner to subscribers, so one handler can serve several objects.
 */
namespace Korvex;

/// <summary>Announces its object's destruction.</summary>
public class OnDestroyEvent : Component
{
    public event Action<SceneObject>? onDestroy;

    protected override void OnDestroy() => onDestroy?.Invoke(Owner);
}
