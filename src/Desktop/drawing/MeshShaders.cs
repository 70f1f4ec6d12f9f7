/*
 * Loads a form of the mesh shader for each mesh to be drawn. Begin takes the eye, view and shadow
 * map of one camera and picks its lamps, so it has to run before Prepare. Prepare works out which
 * features a mesh needs, gets that form from Use and sets what belongs to the mesh alone. Use
 * builds a form when it is first wanted and gives it the values shared by the whole view once per
 * Begin.
 */
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>Picks for each mesh the cheapest form of the mesh shader that can draw it, and sets it up.</summary>
internal sealed class MeshShaders(GL gl, GpuStore store, bool fineShadows)
{
    private const int MostLamps = 4;

    private readonly Shader?[] forms = new Shader?[8];
    private readonly bool[] isSetUp = new bool[8];
    private readonly List<(Lamp Lamp, float Distance)> nearLamps = [];
    /// <summary>
    /// Filled only up to nearLamps.Count, with the range in W; entries beyond that may be left from
    /// an earlier Begin.
    /// </summary>
    private readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] lampColors = new Vector4[MostLamps];
    private Stage stage = null!;
    private Vector3 eye;
    private View view;
    private ShadowMap? shadows;
    private Shader? current;

    [Flags]
    private enum Features
    {
        None = 0,
        Shadows = 1,
        Lamps = 2,
        Texture = 4,
    }

    public void Begin(Stage stage, Camera camera, View view, ShadowMap? shadows)
    {
        (this.stage, eye, this.view, this.shadows) = (stage, camera.Object.Position, view, shadows);
        Array.Clear(isSetUp);
        ChooseLamps(camera);
    }

    /// <summary>To be called when another shader may have been used since the last mesh.</summary>
    public void Interrupt() => current = null;

    public void Prepare(MeshView shown, float alpha)
    {
        var material = shown.Material;
        var features = material.Texture is null ? Features.None : Features.Texture;
        // With no shadow map the left side is null, which does not equal true, so the feature
        // stays off.
        if (!material.Unlit && shadows?.View.Sees(shown.Bounds) == true)
            features |= Features.Shadows;
        if (!material.Unlit && IsNearLamp(shown.Bounds))
            features |= Features.Lamps;

        var shader = Use(features);
        shader.Set("toWorld", shown.Object.WorldMatrix);
        shader.Set("tint", new Vector4(material.Color.Rgb, alpha));
        shader.Set("manner", new Vector3(material.Unlit ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, material.Waves));
        if (material.Texture is { } texture)
        {
            shader.Set("textureOffset", material.TextureOffset);
            store.Bind(texture, texture.Size, onMesh: true);
        }
    }

    private Shader Use(Features features)
    {
        // Shadows with Texture is index 5 and reads "Shadows, Texture", which is split into
        // SHADOWS and TEXTURE; no flags at all gives NONE.
        var shader = forms[(int)features] ??= new(gl, "mesh", [.. features.ToString().ToUpperInvariant().Split(", "), fineShadows ? "FINE" : "COARSE"]);
        if (shader != current)
            (current = shader).Use();
        // Uniforms stay with their program, so a form set up since Begin keeps them while others
        // are in use.
        if (isSetUp[(int)features])
            return shader;

        isSetUp[(int)features] = true;
        var sky = stage.Sky;
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", eye);
        shader.Set("time", GameTime.SinceSceneLoad);
        shader.Set("toSun", sky.ToSun.Unit());
        shader.Set("sunlight", sky.Sunlight.Rgb);
        shader.Set("skylight", sky.Skylight.Rgb);
        shader.Set("groundlight", sky.Groundlight.Rgb);
        shader.Set("horizon", sky.Horizon.Rgb);
        shader.Set("haze", new Vector2(sky.HazeStart, sky.HazeDepth) * (stage.Fog ? 0.4f : 1));
        shader.Set("lampPlaces", lampPlaces);
        shader.Set("lampColors", lampColors);
        shader.Set("lampCount", nearLamps.Count);
        shader.Set("shadowMap", ShadowMap.Unit);
        shader.Set("toShadow", shadows?.ToMap ?? default);
        shader.Set("regionScale", shadows?.ToRegion.Scale ?? Vector3.One);
        shader.Set("regionShift", shadows?.ToRegion.Shift ?? Vector3.Zero);
        shader.Set("shadowGrain", shadows?.Grain ?? 0);
        return shader;
    }

    private void ChooseLamps(Camera camera)
    {
        // Lamps are ranked from a point 10 ahead of the eye, so one in front comes before one
        // equally far behind.
        var focus = eye + camera.Object.Forward * 10;
        nearLamps.Clear();
        foreach (var lamp in stage.Lamps)
        {
            var (place, reach) = (lamp.Object.Position, new Vector3(lamp.Range));
            if (view.Sees(new(place - reach, place + reach)))
                nearLamps.Add((lamp, Vector3.Distance(place, focus)));
        }

        // The last lamp fades as the next one comes as near, so that neither pops when they change places.
        nearLamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // With more than four lamps the fifth sets the fade: if its distance is 20, a lamp at 17
        // shines at (20 - 17) / 6 = 0.5, and one at 14 or nearer in full. Otherwise the huge
        // cut-off clamps all to 1.
        var cutOff = nearLamps.Count > MostLamps ? nearLamps[MostLamps].Distance : float.MaxValue;
        if (nearLamps.Count > MostLamps)
            nearLamps.RemoveRange(MostLamps, nearLamps.Count - MostLamps);
        for (var i = 0; i < nearLamps.Count; i++)
        {
            var (lamp, distance) = nearLamps[i];
            lampPlaces[i] = new(lamp.Object.Position, lamp.Range);
            lampColors[i] = new(lamp.Color.Rgb * Maths.Clamp01((cutOff - distance) / 6), 0);
        }
    }

    private bool IsNearLamp(Bounds bounds)
    {
        for (var i = 0; i < nearLamps.Count; i++)
        {
            var place = lampPlaces[i].AsVector3();
            // Clamping gives the point of the box nearest to the lamp; for a lamp inside the box
            // that is its own place, at distance 0.
            if (Vector3.Distance(place, Vector3.Clamp(place, bounds.Min, bounds.Max)) < lampPlaces[i].W)
                return true;
        }

        return false;
    }
}
