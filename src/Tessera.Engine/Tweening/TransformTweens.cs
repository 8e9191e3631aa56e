namespace Tessera.Engine.Tweening;

/// <summary>Tweens of a transform, each from where it stands when the tween begins; they end with its object.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => target.Position, value => target.Position = value, to, seconds, ease).On(target.SceneObject);

        public ValueTween TweenLocalPosition(Vector3 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, ease)
                .On(target.SceneObject);

        public ValueTween TweenLocalX(float to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x },
                to, seconds, ease).On(target.SceneObject);

        public ValueTween TweenScale(Vector3 to, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds, ease)
                .On(target.SceneObject);

        public ValueTween TweenScale(float to, float seconds, Ease ease = Ease.Linear) =>
            target.TweenScale(new Vector3(to), seconds, ease);

        /// <summary>Turns the shortest way to these Euler angles.</summary>
        public ValueTween TweenLocalRotation(Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
            Tween.Blend(() => target.LocalRotation, value => target.LocalRotation = value, Angles.ToRotation(degrees),
                seconds, ease, Quaternion.Slerp).On(target.SceneObject);

        /// <summary>
        /// Turns the whole way from the present angles (0..360) to these, which may lie many turns off.
        /// </summary>
        public ValueTween TweenLocalSpin(Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, seconds, ease)
                .On(target.SceneObject);

        /// <summary>
        /// Swings towards <paramref name="punch"/> and back, less each time, and ends where it began.
        /// </summary>
        /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1 (as far).</param>
        public ValueTween PunchPosition(Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1) =>
            Punch(() => target.LocalPosition, value => target.LocalPosition = value, punch, seconds, vibrations,
                elasticity).On(target.SceneObject);

        public ValueTween PunchScale(Vector3 punch, float seconds, int vibrations = 3, float elasticity = 0.5f) =>
            Punch(() => target.LocalScale, value => target.LocalScale = value, punch, seconds, vibrations, elasticity)
                .On(target.SceneObject);
    }

    private static ValueTween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrations, float elasticity)
    {
        Vector3 rest = default;
        return new ValueTween(seconds, Ease.Linear, () => rest = get(), share =>
        {
            float swing = MathF.Sin(share * vibrations * MathF.PI) * (1 - share);
            set(rest + punch * (swing < 0 ? swing * elasticity : swing));
        });
    }
}
