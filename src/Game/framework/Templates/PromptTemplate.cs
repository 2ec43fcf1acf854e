using Engine.UI;

namespace Game;

/// <summary>The shared layout of the small prompts: badge, title, body, one button and a close button.</summary>
public static class PromptTemplate
{
    public readonly record struct Texts(string Title, string Body, string Button);

    /// <summary>Builds the prompt and hands its confirm and close buttons to the caller's component.</summary>
    public static GameObject Build(string name, string badgeId, string buttonId, Texts texts, Action<GameObject, Button, Button> attach)
    {
        GameObject root = TemplateKit.ScreenRoot(name);
        TemplateKit.Dim(root.transform);
        RectTransform card = TemplateKit.Card(root.transform, TemplateKit.CardSize);
        TemplateKit.Badge(card, badgeId);
        TemplateKit.Title(card, texts.Title);
        TemplateKit.Body(card, "Lb_Des", texts.Body);
        Button confirm = TemplateKit.LabelButton(card, "Btn_Confirm", buttonId, texts.Button, new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        Button close = TemplateKit.CloseButton(card);
        attach(root, confirm, close);
        return root;
    }
}
