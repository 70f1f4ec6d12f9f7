namespace Quillorant.Game;

/// <summary>The social SDK, of which the game uses only the event log.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, int> parameters);
}
