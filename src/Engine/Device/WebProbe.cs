using System.Net.Http;
using System.Threading.Tasks;

namespace Engine;

/// <summary>A web request that only asks whether an address answers. It runs off the frame, and is polled.</summary>
public sealed class WebProbe(string url)
{
    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10) });

    private readonly Task<bool> m_request = Task.Run(() => Ask(url));

    public bool IsDone => m_request.IsCompleted;

    public bool Succeeded => m_request is { IsCompletedSuccessfully: true, Result: true };

    private static async Task<bool> Ask(string url)
    {
        try
        {
            using HttpResponseMessage response = await s_client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
