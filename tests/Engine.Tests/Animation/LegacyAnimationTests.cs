using Engine.Hosting;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;
using LegacyAnimation = Engine.Animation.Animation;
using WrapMode = Engine.Animation.WrapMode;

namespace Engine.Tests.Animation;

public class LegacyAnimationTests
{
    static Engine.Animation.AnimationClip Rise(WrapMode wrap)
    {
        var clip = new Engine.Animation.AnimationClip("rise", wrap) { legacy = true };
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Linear(0f, 0f, 0.5f, 100f));
        return clip;
    }

    [Theory]
    [InlineData(WrapMode.Once, 1f, 0.25, 50f, true)]
    [InlineData(WrapMode.Once, 1f, 1.0, 100f, false)]
    [InlineData(WrapMode.Once, 2f, 0.125, 50f, true)]
    [InlineData(WrapMode.Loop, 1f, 0.75, 50f, true)]
    [InlineData(WrapMode.PingPong, 1f, 0.75, 50f, true)]
    [InlineData(WrapMode.ClampForever, 1f, 2.0, 100f, true)]
    public void Named_clips_play_with_their_speed_and_wrap_mode(WrapMode wrap, float speed, double after, float y, bool playing)
    {
        using HeadlessHost host = Start();
        var go = new GameObject("mover");
        var animation = go.AddComponent<LegacyAnimation>();
        animation.AddClip(Rise(wrap), "rise");
        Assert.True(animation.Play("rise"));
        animation["rise"]!.speed = speed;
        host.Step(Frames(after));
        Assert.Equal(y, go.transform.localPosition.y, 3);
        Assert.Equal(playing, animation.IsPlaying("rise"));
    }

    [Fact]
    public void Playing_one_clip_stops_the_other_and_stop_rewinds()
    {
        using HeadlessHost host = Start();
        var go = new GameObject("mover");
        var animation = go.AddComponent<LegacyAnimation>();
        animation.AddClip(Rise(WrapMode.Loop), "a");
        animation.AddClip(Rise(WrapMode.Loop), "b");
        animation.Play("a");
        host.Step(8);
        animation.Play("b");
        Assert.False(animation.IsPlaying("a"));
        Assert.True(animation.isPlaying);
        animation.Stop();
        Assert.False(animation.isPlaying);
        Assert.Equal(0f, animation["b"]!.time);
        Assert.False(animation.Play("missing"));
    }

    [Fact]
    public void The_default_clip_plays_when_the_object_becomes_active()
    {
        using HeadlessHost host = Start();
        var go = new GameObject("mover");
        go.SetActive(false);
        var animation = go.AddComponent<LegacyAnimation>();
        animation.clip = Rise(WrapMode.Once);
        go.SetActive(true);
        host.Step(Frames(0.25));
        Assert.Equal(50f, go.transform.localPosition.y, 3);
    }
}
