using System.Collections;
using Kelo.Utility;

namespace Kelo;

public partial class ServiceFade
{
    static Job? runningJob;

    static Routine? StartJob(Job job)
    {
        runningJob = job;
        var routine = CoroutineHandler.Start(job.Run());
        return runningJob == job ? routine : null;
    }

    static void FinishJob()
    {
        // The callback of the interrupted fade may start one more, which is interrupted in its turn.
        while (runningJob is { } job)
        {
            KeloDebug.SceneLoader.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            runningJob = null;
            Utils.InvokeGuarded(job.callback, "Service Fade Callback");
        }
    }

    /// <summary>A fade in progress. It stops by itself once it is no longer the running one.</summary>
    abstract class Job(ServiceFade fader, float target, Action? callback)
    {
        public readonly Action? callback = callback;

        protected readonly ServiceFade fader = fader;
        protected readonly float target = target;

        public IEnumerator Run()
        {
            while (runningJob == this && Step())
                yield return null;
            if (runningJob != this)
                yield break;
            runningJob = null;
            fader.EndFade(target, callback);
        }

        /// <summary>Does one frame's work; false when there was none left.</summary>
        protected abstract bool Step();
    }

    /// <summary>Moves the opacity, taking the whole duration however far it has to go.</summary>
    sealed class FadeJob(ServiceFade fader, float alpha, float duration, Action? callback) : Job(fader, alpha, callback)
    {
        readonly float multiplier = MathF.Abs(alpha - fader.fade_group.Alpha) / duration;

        protected override bool Step()
        {
            var group = fader.fade_group;
            if (multiplier == 0 || group.Alpha == target)
                return false;
            group.Alpha = Maths.Approach(group.Alpha, target, Clock.RealDelta * multiplier);
            return true;
        }
    }

    /// <summary>Moves the fill in half the duration, and holds a cover for the other half.</summary>
    sealed class FadeJobFillAmount(
        ServiceFade fader, Image image, float fill_amount, float duration, bool visible_loading_ui, Action? callback)
        : Job(fader, fill_amount, callback)
    {
        const float LongestStep = 0.02f;
        const float LoadingUiAbove = 0.5f;

        readonly float multiplier = MathF.Abs(fill_amount - image.FillAmount) / (duration / 2);
        float time;

        protected override bool Step()
        {
            if (multiplier > 0 && image.FillAmount != target)
            {
                image.FillAmount = Maths.Approach(image.FillAmount, target, MathF.Min(Clock.RealDelta * multiplier, LongestStep));
                return true;
            }

            if (visible_loading_ui && target > LoadingUiAbove)
            {
                visible_loading_ui = false;
                ShowLoadingUI();
            }

            var holds = target > 0 && time < duration / 2;
            time += Clock.RealDelta;
            return holds;
        }
    }
}
