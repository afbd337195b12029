namespace Harena.Platform;

/// <summary>Shows an outside web page in the user's own browser.</summary>
public interface IWebBrowser
{
    void Open(WebAddress address);
}

/// <summary>An http or https address. Nothing else can be made into one, so nothing else is ever handed to the system.</summary>
public sealed record WebAddress
{
    WebAddress(string text) => Text = text;

    public string Text { get; }

    public static WebAddress? TryParse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? new WebAddress(uri.AbsoluteUri)
            : null;
}
