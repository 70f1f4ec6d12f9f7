/*
 * Turns the particles of the emitters a camera shows into one list of triangles and draws it with
 * a single call. Draw rebuilds the list for each camera, because Collect lays the squares along
 * that camera's right and up. Blending and depth writing are not set here but taken as ScenePass
 * leaves them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>Draws all particles in one go, as squares that face the camera.</summary>
internal sealed unsafe class ParticlePass
{
    /// <summary>
    /// Two triangles, both anticlockwise, to match the front face that Draw sets; the other order
    /// would be culled.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly GL gl;
    private readonly Shader shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];

    public ParticlePass(GL gl)
    {
        (this.gl, shader, layout, buffer) = (gl, new(gl, "particle"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // The offsets 0, 12 and 24 follow the fields of Corner, two of three floats and one of
            // four, so its layout and this loop must change together.
            gl.VertexAttribPointer(attribute, attribute == 2 ? 4 : 3, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(12 * attribute));
        }
    }

    public void Draw(Stage stage, Camera camera, in View view)
    {
        corners.Clear();
        foreach (var emitter in stage.Emitters)
        {
            if ((camera.Layers & 1 << emitter.Object.Layer) != 0 && !emitter.Particles.IsEmpty)
                Collect(emitter, camera.Object.Right, camera.Object.Up);
        }

        if (corners.Count == 0)
            return;

        shader.Use();
        shader.Set("toClip", view.ToClip);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    private void Collect(Emitter emitter, Vector3 right, Vector3 up)
    {
        foreach (var particle in emitter.Particles)
        {
            var age = particle.Age / particle.Life;
            var color = particle.Color.Mix(emitter.EndColor ?? particle.Color, age);
            // Opacity starts at 0.4, is full from age 0.06 to 0.6, then falls through 0.5 at 0.8
            // to nothing at 1.
            var alpha = color.A * Maths.Clamp01((1 - age) * 2.5f) * Maths.Clamp01(0.4f + age * 10);
            var centre = emitter.CarriesParticles ? emitter.Object.ToWorld(particle.Position) : particle.Position;
            var turn = new Vector2(particle.Size / 2 * Maths.Lerp(1, emitter.Growth, age), 0).Rotated(particle.Angle);
            // Along is across turned by a quarter, so the square keeps its shape at any angle.
            var (across, along) = (right * turn.X + up * turn.Y, up * turn.X - right * turn.Y);
            foreach (var corner in Corners)
            {
                // The colour is already multiplied by alpha, as the blending expects. A glow of 1
                // brings the passed alpha to 0, so that the colour is added to what lies behind
                // instead of covering it.
                corners.Add(new(
                    centre + across * corner.X + along * corner.Y, corner.WithZ((int)emitter.Shape), new(color.Rgb * alpha, alpha * (1 - emitter.Glow))));
            }
        }
    }

    /// <param name="Spot">Which corner of its square it is, and the particle's shape.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector3 Spot, Vector4 Color);
}
