namespace GateDuty.Engine.Tweening;

/// <summary>The settings of a tween, chained straight after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Default <see cref="Ease.OutQuad"/>, but linear for a sequence's own timeline.</summary>
        public T Eased(Func<float, float> ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Eased(Curve curve) => tween.Eased(t => curve.Evaluate(t * curve.EndTime));

        public T Delayed(float seconds)
        {
            tween.DelaySeconds = seconds;
            return tween;
        }

        /// <summary>Plays this many times in all; with <paramref name="yoyo"/> every second time runs backwards.</summary>
        public T Looped(int loops = Tween.Forever, bool yoyo = false)
        {
            tween.Loops = loops < 0 ? Tween.Forever : Math.Max(loops, 1);
            tween.IsYoyo = yoyo;
            return tween;
        }

        /// <summary>Ignores the time scale, so it also runs during a pause.</summary>
        public T InRealTime()
        {
            tween.IsRealTime = true;
            return tween;
        }

        public T InFixedUpdate()
        {
            tween.Phase = FramePhase.FixedUpdate;
            return tween;
        }

        public T InLateUpdate()
        {
            tween.Phase = FramePhase.LateUpdate;
            return tween;
        }

        /// <summary>Names what it acts on: for killing by target, and to end it quietly when that is destroyed.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>After completion or a kill, but not when its target is destroyed.</summary>
        public T OnEnd(Action callback)
        {
            tween.Ended += callback;
            return tween;
        }
    }
}
