using static Quillorant.Content.OlderBikeShape;

namespace Quillorant.Content;

internal sealed record OlderBikeModel(SceneObject Frame, SceneObject FrontFork, SceneObject RearFork, SceneObject FrontWheel, SceneObject RearWheel)
{
    public static OlderBikeModel AddTo(SceneObject bike) => new(
        bike.Child("body", Middle), bike.Child("front fork", FrontAxle), bike.Child("rear fork", SwingPivot),
        bike.Child(OlderBikeParts.FrontWheel, FrontAxle), bike.Child(OlderBikeParts.RearWheel, RearAxle));
}
