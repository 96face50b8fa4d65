/*
 * Waits until the publisher's kit is initialised before reading its terms answer, then writes both
 * answers to the saved game.
 */
namespace Korvex;

/// <summary>Takes the consent from the publisher's kit.</summary>
public class VarnokGDPRExternalModule : AGDPRExternalModule
{
    public override IEnumerator<Wait> Initialize()
    {
        IPublisherKit kit = Device.Service<IPublisherKit>();
        yield return Wait.Until(() => kit.IsInitialized);
        yield return Wait.NextFrame;

        SetATTAcceptStatus(true);
        SetGDPRAcceptStatus(kit.TermsAccepted);
    }
}
