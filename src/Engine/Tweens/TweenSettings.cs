namespace Engine;

/// <summary>The chained settings of a tween, given right after it is made. Callbacks add up and run in the order given.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Shapes the tween with a named ease. The strength is an overshoot or an amplitude; the period is in seconds.</summary>
        public T Eased(Ease ease, float strength = Easing.DefaultStrength, float period = 0)
        {
            (tween.Ease, tween.EaseStrength, tween.EasePeriod, tween.EaseCurve) = (ease, strength, period, null);
            return tween;
        }

        /// <summary>
        /// Shapes the tween with a curve over 0..1, on whose last value it ends. No curve leaves the named ease in force.
        /// </summary>
        public T Eased(Curve? curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first pass. The tween counts as playing meanwhile.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        public T InRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        /// <summary>Plays a number of passes; a negative number, such as <see cref="Tween.Forever"/>, never ends.</summary>
        public T Looped(int passes, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (passes < 0 ? Tween.Forever : Math.Max(1, passes), type);
            return tween;
        }

        /// <summary>Names what the tween moves: it ends quietly when that is destroyed, and can be killed through it.</summary>
        public T BoundTo(SceneElement target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Gives the tween an id for <see cref="Tween.KillAll"/>.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Runs when the delay has ended.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Runs at the end of each pass.</summary>
        public T OnLoop(Action? callback)
        {
            tween.PassEnded += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween is killed, and after it has completed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
