/*
 * Runs each fade as a routine that sets the volume once a frame from the time gone by. A new call
 * first stops the earlier routine of its own kind; FadeIn and FadeOut start from fixed volumes,
 * Fade from the present volume and pitch.
 */
namespace Tithe.Game;

/// <summary>Fades the volume and the pitch of a sound.</summary>
public sealed class AudioFader(AudioSource audioSource, float fadeDuration = 2) : Component
{
    RoutineHandle? fadeInOut, fade;

    public void FadeIn() => FadeBetween(0, 1);

    public void FadeOut() => FadeBetween(1, 0);

    public void Fade(float targetVolume, float targetPitch, float duration)
    {
        fade?.Stop();
        var (volume, pitch) = (audioSource.Volume, audioSource.Pitch);
        fade = StartRoutine(Run(volume, targetVolume, duration, share => audioSource.Pitch = float.Lerp(pitch, targetPitch, share)));
    }

    void FadeBetween(float from, float to)
    {
        fadeInOut?.Stop();
        fadeInOut = StartRoutine(Run(from, to, fadeDuration, null));
    }

    Routine Run(float from, float to, float duration, Action<float>? alongside)
    {
        audioSource.Volume = from;
        if (to > 0 && !audioSource.IsPlaying)
            audioSource.Play();

        for (float clock = 0, share = 0; share < 1;)
        {
            yield return Wait.Frame;
            // Capped at 1, so that the last frame lands exactly on the target.
            share = Math.Min((clock += Time.Delta) / duration, 1);
            audioSource.Volume = float.Lerp(from, to, share);
            alongside?.Invoke(share);
        }

        // A sound faded to nothing is stopped, so the next audible fade plays it again.
        if (to <= float.Epsilon)
            audioSource.Stop();
    }
}
