/*
 * Hangs particles and a lamp on an assembled bike model, as children placed mostly by points of
 * BikeShape. Flames hands its two emitters back in a handler for the caller to keep, whereas
 * AddDust and AddHeadLamp each leave a private component behind that looks at the game once a
 * frame. WheelDust reads the bike and sets the emission rates; DuskSwitch reads the sky and sets
 * the light. Call each method once per model, as another call adds a second set.
 */
namespace Quillorant.Content;

/// <summary>The flames, the dust and the light of a bike.</summary>
internal static class BikeEffects
{
    private static readonly Color Ember = Color.Hex(0xFF3D0A);

    /// <summary>
    /// A cone that widens from 0.07 to 1 over its length. It fades by its corner colours: the ring
    /// at the lamp has x near 0 and gets an alpha of 0.3, the ring at x near 5 gets 0, and the
    /// surface blends between them. Built once and shared by all bikes.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = new(() => new MeshBuilder().Reworked(
        mesh => mesh.Tube(default, new(5, -0.55f, 0), 0.07f, Color.White, 1, 12),
        corner => corner with { Color = Color.Hex(0xFFF0C0, corner.Position.X < 1 ? 0.3f : 0).Packed }).Build());

    public static RozorParticleSystemHandler Flames(SceneObject model) => new()
    {
        // Its time runs at a quarter at the most, so all its figures are four times what is seen.
        mpart_headFlame = model.Child("HeadFlame", BikeShape.ExhaustTip).Add(new Emitter
        {
            Rate = 330,
            Life = 0.05f,
            Size = 0.2f,
            Growth = 0.3f,
            Velocity = new(-10, 3.4f, 0),
            Scatter = new(1.8f),
            Color = Color.Hex(0xFFE28A),
            EndColor = Ember,
            Glow = 0.45f,
            CarriesParticles = true,
            SimulationSpeed = RozorParticleSystemHandler.StationarySpeed,
        }),
        mpart_backWheel = model.Child("BackWheelFlame", BikeShape.RearAxle + new Vector3(-0.22f, -0.26f, 0))
            .Add(new Emitter
            {
                PlaysAtOnce = false,
                Rate = 110,
                Life = 0.26f,
                Size = 0.3f,
                Growth = 0.35f,
                Velocity = new(-1.6f, 1.1f, 0),
                Scatter = new(0.5f),
                Area = new(0.1f, 0.05f, 0.1f),
                Color = Theme.Gold,
                EndColor = Ember,
                Glow = 0.4f,
                CarriesParticles = true,
            }),
    };

    public static void AddDust(SceneObject model, BikeController bike)
    {
        // Just behind the rear tyre's contact with the ground, at (-0.95, 0.08, 0). Neither
        // emitter is given a rate here, because WheelDust sets both each frame.
        var patch = model.Child("Dust", BikeShape.RearAxle + new Vector3(-0.15f, -0.3f, 0));
        var cloud = patch.Add(new Emitter
        {
            Life = 0.6f,
            Size = 0.36f,
            Growth = 3,
            Velocity = new(0, 0.8f, 0),
            Scatter = new(0.7f),
            Area = new(0.2f, 0.03f, 0.1f),
            Drag = 2,
            Color = Color.Hex(0xE2CBA4, 0.4f),
        });
        var grit = patch.Add(new Emitter
        {
            Life = 0.5f,
            Size = 0.06f,
            Velocity = new(-2.5f, 2.6f, 0),
            Scatter = new(1.3f),
            Gravity = 10,
            Spin = 400,
            Shape = ParticleShape.Square,
            Color = Color.Hex(0x6E5236),
        });
        patch.Add(new WheelDust(bike, cloud, grit));
    }

    public static void AddHeadLamp(SceneObject model)
    {
        // Starts dark until the first check of the sky. The switch sits on the model and not on
        // this object, so it does not depend on the very thing that it turns off.
        var light = model.Child("Light", active: false);
        light.Child("Pool", new(3.4f, 1.7f, -1.4f)).Add(new Lamp { Color = new(0.8f, 0.72f, 0.5f), Range = 9 });
        light.Child("Beam", new(0.7f, 1.15f, 0))
            .Showing(Beam.Value, new() { Blend = Blend.Additive, Unlit = true }, castsShadow: false);
        model.Add(new DuskSwitch(light));
    }

    /// <summary>Raises dust while the rear wheel rolls on something, and grit while it drives.</summary>
    private sealed class WheelDust(BikeController bike, Emitter cloud, Emitter grit) : Component
    {
        protected override void OnFrame()
        {
            var rolls = bike is
            {
                holded: BikeController.Riding,
                rayHit_back.Distance: < 0.05f
            } && !GameController.isLevelCompleted;
            // At half the top speed without throttle the cloud gets 25 * 0.5 = 12.5. Grit needs
            // effort and thins out with speed: at an effort of 1 it falls from 72 at a standstill
            // to 12 at top speed.
            var pace = MathF.Abs(bike.body.Velocity.X) / BikeController.TopSpeed;
            var effort = MathF.Abs(bike._vertical);
            cloud.Rate = rolls ? 25 * (pace + effort) : 0;
            grit.Rate = rolls ? 60 * effort * (1.2f - pace) : 0;
        }
    }

    /// <summary>Keeps a light on under a starry sky.</summary>
    private sealed class DuskSwitch(SceneObject light) : Component
    {
        protected override void OnFrame() => light.Active = Scenery.Sky.Stars > 0.3f;
    }
}
