namespace Engine;

/// <summary>Asking and commanding a tween through a handle that may be empty or dead.</summary>
public static class TweenControls
{
    extension(Tween? tween)
    {
        /// <summary>Neither completed nor killed; it may be paused.</summary>
        public bool IsAlive => tween is { HasEnded: false };

        /// <summary>Alive and not paused, also during its delay.</summary>
        public bool IsPlaying => tween is { HasEnded: false, IsPaused: false };

        /// <summary>
        /// Ends the tween where it is or, completing, at its end and with its callbacks. An endless tween cannot complete.
        /// </summary>
        public void Kill(bool complete = false) => tween?.Stop(complete);

        public void Pause() => tween?.IsPaused = true;

        public void Resume() => tween?.IsPaused = false;
    }
}
