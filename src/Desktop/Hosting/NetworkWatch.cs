using System.Net.NetworkInformation;

namespace Orvalis.Desktop;

/// <summary>Whether the machine has a network. Listing its interfaces would hold up a frame, so it is done once and changes are followed.</summary>
internal static class NetworkWatch
{
    private static volatile bool s_isAvailable;

    static NetworkWatch()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += (_, change) => s_isAvailable = change.IsAvailable;
            s_isAvailable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may not tell. The probe then finds out by trying.
            s_isAvailable = true;
        }
    }

    public static bool IsAvailable => s_isAvailable;
}
