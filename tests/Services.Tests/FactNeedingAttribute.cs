namespace Quillorant.Tests;

/// <summary>
/// A test that needs a program on the PATH. On a developer's machine without it the test is reported as skipped;
/// under CI, which installs it, the test always runs, so that a missing program fails it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(string program)
    {
        if (!IsOnPath(program) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Skip = $"{program} is not on the PATH";
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
