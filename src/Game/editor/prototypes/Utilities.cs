/*
 * Three helpers that share no state and do not call each other: a static check of an address
 * against a pattern, a component that strips the blanks from its text once, and one that casts
 * rays down to rebuild a list of ground points each frame.
 */
using System.Text.RegularExpressions;

namespace Quillorant.Game;

/// <summary>Checks the form of an e-mail address.</summary>
public sealed partial class emailValidator : Component
{
    public static bool IsValidEmail(string? email) => !string.IsNullOrEmpty(email) && Address().IsMatch(email);

    [GeneratedRegex(
        """
        ^[-a-zA-Z0-9][-.a-zA-Z0-9]*@[-.a-zA-Z0-9]+(\.[-.a-zA-Z0-9]+)*\.
            (com|edu|info|gov|int|mil|net|org|biz|name|museum|coop|aero|pro|tv|[a-zA-Z]{2})$
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.NonBacktracking)]
    private static partial Regex Address();
}

/// <summary>Removes the blanks from its text, and logs what is left.</summary>
public sealed class trimspace : Component
{
    public string Str1 = "I am legend";
    public readonly char[] chartrim = new char[1];

    protected override void OnFirstFrame()
    {
        chartrim[0] = ' ';
        Str1 = string.Concat(Str1.Split(chartrim));
        Log.Write(Str1);
    }
}

/// <summary>Samples the profile of the ground below a line, on every frame.</summary>
public sealed class PolyGenerator : Component
{
    private const int Samples = 150;
    private const float Spacing = 0.5f;

    public required SceneObject start;
    public required SceneObject end;
    public float precesion = 0.5f;
    public readonly List<Vector3> points = [];
    public Vector3 dir;

    protected override void OnFirstFrame() => dir = end.Position - start.Position;

    protected override void OnFrame()
    {
        points.Clear();
        // The end gives only the direction: samples 0 to 149 reach 74.5 units from the start, even
        // past the end.
        var step = (end.Position - start.Position).Unit() * Spacing;
        for (var i = 0; i < Samples; i++)
        {
            if (Physics3D.Raycast(new(start.Position + step * i, -Vector3.UnitY)) is { } hit)
                points.Add(hit.Point);
        }
    }
}
