namespace Tollbrink.Engine.Hosting;

/// <summary>Hands web and mail links to the system. Anything else could start a program, and is not opened.</summary>
public static class Links
{
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            App.Host.OpenUrl(link.AbsoluteUri);
        else if (url.Length > 0)
            Log.Warning($"'{url}' is neither a web nor a mail link.");
    }
}
