namespace Engine.Platform;

/// <summary>What is shared: a title, a text, a link, an image address and the content type (4 = web-page link).</summary>
public sealed record WeChatShareContent(string Title, string Text, string Link, string ImageUrl, int ContentType = WeChatShareContent.WebPage)
{
    public const int WebPage = 4;
}
