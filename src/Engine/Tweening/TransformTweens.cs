namespace GateDuty.Engine.Tweening;

/// <summary>Tweens whose target is a transform. Each starts from wherever the transform is when it begins.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(() => transform.Position, to, seconds, value => transform.Position = value).For(transform);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(() => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value).For(transform);

        /// <summary>Moves only along the local axis with this index (0 X, 1 Y, 2 Z).</summary>
        public Tween TweenLocalAxis(int axis, float to, float seconds) =>
            Tween.Value(
                () => transform.LocalPosition[axis],
                to,
                seconds,
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value)).For(transform);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(() => transform.LocalScale, to, seconds, value => transform.LocalScale = value).For(transform);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>The shortest way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Value(() => transform.Rotation, to, seconds, value => transform.Rotation = value).For(transform);

        /// <summary>The shortest way round.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Value(() => transform.LocalRotation, to, seconds, value => transform.LocalRotation = value).For(transform);

        /// <summary>Adds Euler angles about its own axes; they may go beyond a full turn.</summary>
        public Tween TweenRotateBy(Vector3 angles, float seconds) =>
            new ValueTween<Quaternion>(
                () => transform.LocalRotation,
                (from, t) => transform.LocalRotation = from * Quaternion.Euler(angles * t),
                seconds).For(transform);

        /// <summary>Through the points at an even speed: in straight lines, or on a smooth curve.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float seconds, bool smooth = false) =>
            new ValueTween<TweenPath>(
                () => new TweenPath([transform.LocalPosition, .. points], smooth),
                (path, t) => transform.LocalPosition = path.At(t),
                seconds).For(transform);

        /// <summary>Jolts it <paramref name="vibrato"/> times a second, each jolt roughly against the last, and back.</summary>
        /// <param name="randomness">How many degrees a jolt may stray from the exact opposite of the last.</param>
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var shake = new Shake(seconds, strength, vibrato, randomness, fadeOut);
            return new ValueTween<Vector3>(
                () => transform.LocalPosition,
                (from, t) => transform.LocalPosition = from + shake.At(t),
                seconds).Eased(Ease.Linear).For(transform);
        }

        /// <summary>As <c>ShakePosition</c>, with the strength in degrees.</summary>
        public Tween ShakeRotation(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var shake = new Shake(seconds, strength, vibrato, randomness, fadeOut);
            return new ValueTween<Quaternion>(
                () => transform.LocalRotation,
                (from, t) => transform.LocalRotation = from * Quaternion.Euler(shake.At(t)),
                seconds).Eased(Ease.Linear).For(transform);
        }
    }
}
