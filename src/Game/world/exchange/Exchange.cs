/*
 * Init readies every step and starts the first, Update drives the current one, and a step that
 * ends calls Advance to start the next or finish.
 */
namespace Korvex.ExchangeTool;

/// <summary>Moves one object through a list of timed steps.</summary>
public class Exchange(SceneObject? _object)
{
    public ExchangeCallback<SceneObject>? onComplete;
    public SceneObject? objectExchanged = _object;
    public List<ExchangeStep> exchangeSteps = [];
    public int currentStepIndex;

    public void Init()
    {
        currentStepIndex = 0;
        foreach (ExchangeStep step in exchangeSteps)
        {
            step.currentInterpolator = 0;
            // Removing before adding keeps a single subscription, so a repeated Init doesn't make
            // one ending advance twice.
            step.onStepCompleteInternal = step.onStepCompleteInternal - Advance + Advance;
        }

        exchangeSteps[0].StartStep(objectExchanged);
    }

    public void Update() => exchangeSteps[currentStepIndex].Update(objectExchanged);

    private void Advance()
    {
        if (objectExchanged.Exists() && ++currentStepIndex < exchangeSteps.Count)
        {
            exchangeSteps[currentStepIndex].StartStep(objectExchanged);
            return;
        }

        // Also reached early when the object is gone; onComplete is then skipped.
        ObjectExchangeManager.Instance.allExchangeList.Remove(this);
        if (objectExchanged.Exists())
            onComplete?.Invoke(objectExchanged);
    }
}
