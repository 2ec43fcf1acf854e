/*
 * Checks that the game's templates and indexed resources can all be loaded, and that the start-up
 * check reports those that cannot. The host builds the framework scene and then registers the game
 * content, so loads go through the same loader, sprite book and resource index the game uses.
 * Failures gather in the lists of missing names and in the captured log, which the tests read
 * after loading.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class TemplateTests : IDisposable
{
    readonly CapturedLog log = new();
    /// <summary>
    /// Content is registered inside the build callback, after the framework scene, so both are
    /// complete before a test body runs.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(scene =>
    {
        FrameworkScene.Build(scene);
        GameContent.RegisterAll();
    });

    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
    }

    /// <summary>Every template with whether it carries words (the spinner is only a picture).</summary>
    public static TheoryData<string, bool> Templates()
    {
        var data = new TheoryData<string, bool>();
        foreach (string id in GameTemplates.Ids) data.Add(id, id != ResourceId.PanelWaiting);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_instantiates_through_the_loader_with_its_pictures_and_texts(string id, bool hasWords)
    {
        var instance = (GameObject)LoadManager.Load(id)!;
        instance.transform.SetParent(LayerControl.LayerWindowUI, false);
        instance.SetActive(true);
        // Gives the new object a frame, so errors from its first update are in the log before it
        // is read.
        host.Step();

        Image[] images = instance.GetComponentsInChildren<Image>(true);
        Assert.NotEmpty(images);
        // Images on objects named Mask may go without a sprite; any other must have one.
        Assert.All(images.Where(i => i.gameObject.name != "Mask"), i => Assert.NotNull(i.sprite));
        // The search includes inactive children, so hidden labels count as words too.
        Assert.Equal(hasWords, instance.GetComponentsInChildren<Text>(true).Length > 0);
        Assert.Empty(SpriteBook.MissingNames);
        Assert.Empty(LoadManager.MissingIds());
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void The_start_up_check_finds_every_indexed_resource()
    {
        Assert.Empty(ResourceCheck.Run());
        Assert.Contains(log.Lines, l => l.text.StartsWith("Start-up check: all"));
        // Ids are looked up in lower case, so the index must answer to that form.
        foreach (string id in GameTemplates.Ids) Assert.NotNull(ResourceInfo.GetId(id.ToLowerInvariant()));
    }

    [Fact]
    public void The_start_up_check_lists_what_the_game_asked_for_and_did_not_get()
    {
        // Three misses from three sources: the loader's index, the sprite book and the engine's
        // resources. ResourceCheck.Run has to gather them all.
        LoadManager.LoadSprite("NotIndexed");
        SpriteBook.Get("not_painted");
        Resources.Load<TextAsset>("Tables/NotThere");

        List<string> missing = ResourceCheck.Run();

        // Each entry begins with its source, and the list is in alphabetical order rather than
        // request order. The loader's id comes back in lower case.
        Assert.Equal(new[] { "asset TextAsset:Tables/NotThere", "id notindexed", "sprite not_painted" }, missing);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("3 resources are missing"));
    }
}
