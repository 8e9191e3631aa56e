namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Passes an animation event on to another object, as the message that the event's argument names.</summary>
public sealed class AnimationEventCodeAction : Component
{
    public required SceneObject codeObject;

    public void AnimationCodeFunction(string key) => codeObject.SendMessage(key);
}
