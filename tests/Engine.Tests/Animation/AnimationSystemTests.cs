using Engine.Animation;
using Engine.Hosting;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

public class AnimationSystemTests
{
    /// <summary>A player that logs its advances and can switch another player's object off (and on again) in its own.</summary>
    sealed class Player : Behaviour, IAnimationPlayer
    {
        public List<string> log = new();
        public GameObject? switchOff;
        public bool switchBackOn;

        protected internal override void OnEnable() => AnimationSystem.Register(this, this);
        protected internal override void OnDisable() => AnimationSystem.Unregister(this, this);

        void IAnimationPlayer.Advance()
        {
            log.Add(name);
            if (switchOff == null) return;
            switchOff.SetActive(false);
            if (switchBackOn) switchOff.SetActive(true);
            switchOff = null;
        }
    }

    static Player MakePlayer(string name, List<string> log)
    {
        var p = new GameObject(name).AddComponent<Player>();
        p.log = log;
        return p;
    }

    [Theory]
    [InlineData(false, "a b c | a c")]
    [InlineData(true, "a b c | a b c")]
    public void A_player_switched_off_in_the_pass_is_skipped_there_and_one_back_on_keeps_its_turn(bool backOn, string expected)
    {
        using HeadlessHost host = Start();
        var log = new List<string>();
        Player Make(string name) => MakePlayer(name, log);
        Player a = Make("a"), b = Make("b");
        Make("c");

        host.Step();
        log.Add("|");
        a.switchOff = b.gameObject;
        a.switchBackOn = backOn;
        host.Step();

        Assert.Equal(expected, string.Join(" ", log));
    }

    [Fact]
    public void Players_that_left_between_passes_are_not_advanced_and_later_ones_join_in_order()
    {
        using HeadlessHost host = Start();
        var log = new List<string>();
        Player Make(string name) => MakePlayer(name, log);
        Make("a");
        Player b = Make("b"), c = Make("c");

        host.Step();
        log.Add("|");
        b.gameObject.SetActive(false);
        c.gameObject.SetActive(false);
        host.Step();
        log.Add("|");
        c.gameObject.SetActive(true);
        Make("d");
        host.Step();

        Assert.Equal("a b c | a | a c d", string.Join(" ", log));
    }

    [Fact]
    public void Many_players_leaving_and_coming_back_between_passes_keep_the_order_of_their_turns()
    {
        using HeadlessHost host = Start();
        var log = new List<string>();
        List<Player> players = Enumerable.Range(0, 200).Select(i => MakePlayer($"p{i}", log)).ToList();
        host.Step();
        log.Clear();

        // Every third leaves and the even ones of those come back, in reverse, more than once: leaves and
        // returns far outnumber the players that stay between the two passes.
        List<Player> leaving = players.Where((_, i) => i % 3 == 0).ToList();
        for (int round = 0; round < 5; round++)
        {
            foreach (Player p in leaving) p.gameObject.SetActive(false);
            foreach (Player p in Enumerable.Reverse(leaving)) if (round < 4 || leaving.IndexOf(p) % 2 == 0) p.gameObject.SetActive(true);
        }
        host.Step();

        IEnumerable<Player> expected = players.Where((_, i) => i % 3 != 0)
            .Concat(Enumerable.Reverse(leaving).Where(p => leaving.IndexOf(p) % 2 == 0));
        Assert.Equal(expected.Select(p => p.name), log);
    }
}
