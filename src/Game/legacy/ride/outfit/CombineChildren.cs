/*
 * Bakes the running mesh views on and below the object into one mesh for each material on the
 * first frame, then switches the source views off. A single result goes on the object's own view;
 * several become children, each with a biketexturechange that can retexture it.
 */
namespace Quillorant.Game;

/// <summary>Merges the meshes on and below its object into one for each material.</summary>
public sealed class CombineChildren : Component
{
    protected override void OnFirstFrame()
    {
        Matrix4x4.Invert(Object.WorldMatrix, out var toOwnAxes);
        var views = Object.AllBelow<MeshView>().Where(view => view.IsRunning).ToList();
        var merged = views.GroupBy(view => view.Material, view => (view.Mesh, view.Object.WorldMatrix * toOwnAxes))
            .Select(parts => (Material: parts.Key, Mesh: Mesh.Merge(parts)))
            .ToList();
        // Comes before the single-material case, which switches the object's own view on again:
        // that view can be one of these.
        views.ForEach(view => view.Enabled = false);

        if (merged is [var only])
        {
            var own = Object.Get<MeshView>() ?? Object.Add(new MeshView(only.Mesh));
            (own.Mesh, own.Material, own.Enabled) = (only.Mesh, only.Material, true);
            return;
        }

        foreach (var (material, mesh) in merged)
            Object.Child("Combined mesh").With(new biketexturechange(), new MeshView(mesh) { Material = material })
                .Tag = "Changetex";
    }
}
