/*
 * Checks how Rigidbody2D handles impulses, forces, gravity, removal and a bad mass, using a
 * headless host instead of a window. Body starts the host before it makes the object, and hands
 * both back; each test then disposes the host itself. The tests advance time with Step and
 * StepSeconds and compare velocity and position with values worked out by hand.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Physics2D;

public class Rigidbody2DTests
{
    static (HeadlessHost host, Rigidbody2D body) Body(float mass, float gravityScale)
    {
        HeadlessHost host = HeadlessHost.Start(_ => { });
        Rigidbody2D body = new GameObject("body").AddComponent<Rigidbody2D>();
        body.mass = mass;
        body.gravityScale = gravityScale;
        return (host, body);
    }

    [Theory]
    [InlineData(1f, 3f, 4f)]
    [InlineData(4f, 0.75f, 1f)]
    public void An_impulse_gives_force_over_mass_and_the_body_keeps_it_without_gravity(float mass, float vx, float vy)
    {
        var (host, body) = Body(mass, gravityScale: 0f);
        using (host)
        {
            // The impulse (3, 4) divided by mass 1 gives (3, 4), by mass 4 (0.75, 1). It shows in
            // the velocity at once, before any step.
            body.AddForce(new Vector2(3f, 4f), ForceMode2D.Impulse);
            Assert.Equal(new Vector2(vx, vy), body.velocity);
            host.StepSeconds(1f);
            Assert.Equal(new Vector2(vx, vy), body.velocity);
            Assert.Equal(vx, body.transform.position.x, 0.05f);
            Assert.Equal(vy, body.transform.position.y, 0.05f);
        }
    }

    [Fact]
    public void Gravity_pulls_by_its_scale_and_a_force_lasts_one_step()
    {
        var (host, body) = Body(mass: 2f, gravityScale: 0.5f);
        using (host)
        {
            // Over one fixed step this force adds 2 / dt * dt / mass 2 = 1 to the x velocity. If
            // it stayed on for later steps, x would grow far past 1 within the second.
            body.AddForce(new Vector2(2f / Time.fixedDeltaTime, 0f));
            host.StepSeconds(1f);
            Assert.Equal(1f, body.velocity.x, 0.001f);
            Assert.Equal(Rigidbody2D.Gravity.y * 0.5f, body.velocity.y, 0.1f);
        }
    }

    [Fact]
    public void Removing_the_body_stops_the_object_where_it_is()
    {
        var (host, body) = Body(mass: 1f, gravityScale: 0f);
        using (host)
        {
            body.AddForce(new Vector2(0f, 2f), ForceMode2D.Impulse);
            host.StepSeconds(0.5f);
            // Fetched while the body still exists, because the object and its transform are read
            // after the body is gone.
            Transform moved = body.transform;
            Object.Destroy(body);
            // The position is sampled after this step, so the removal has been carried out before
            // the comparison starts.
            host.Step();
            Vector3 stopped = moved.position;
            host.StepSeconds(0.5f);
            Assert.Equal(stopped, moved.position);
            // 2 units per second for 0.5 seconds is about 1 unit.
            Assert.InRange(stopped.y, 0.9f, 1.1f);
        }
    }

    [Fact]
    public void A_body_needs_a_mass_above_zero()
    {
        var (host, body) = Body(mass: 1f, gravityScale: 0f);
        using (host) Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = 0f);
    }
}
