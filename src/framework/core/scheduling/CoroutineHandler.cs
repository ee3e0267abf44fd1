using System.Collections;

namespace Kelo;

/// <summary>Runs routines for those who are no component: until the process ends, or until the active scene does.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    static ForThisScene? sceneHost;

    public static Routine Start(IEnumerator routine, bool bindOnScene = false)
    {
        if (bindOnScene)
        {
            sceneHost ??= SceneObject.Create("CoroutineOnScene").Add(new ForThisScene());
            return sceneHost.StartRoutine(routine);
        }

        CheckAgent();
        return agent.StartRoutine(routine);
    }

    /// <summary>Calls back when the instruction, which is anything a routine may yield, is over.</summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = false, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    public static IEnumerator InstructionCallback(object? instruction, Action? callback, bool repeating = false) =>
        new Wait(instruction, callback, repeating);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        if (routine is null)
            return;

        agent?.StopRoutine(routine);
        sceneHost?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => sceneHost?.StopRoutines();

    sealed class ForThisScene : Component
    {
        protected override void OnDisabled()
        {
            if (sceneHost == this)
                sceneHost = null;
        }
    }

    sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        bool callAction;

        // An instruction that is over at once must not repeat within one frame, or the frame would never end.
        public object? Current => repeating && instruction is IEnumerator steps ? AtLeastOneFrame(steps) : instruction;

        public bool MoveNext()
        {
            if (!callAction)
                return callAction = true;

            Utils.InvokeGuarded(callback, nameof(CoroutineHandler));
            if (repeating)
                Rewind();
            return repeating;
        }

        public void Reset()
        {
            Rewind();
            callAction = false;
        }

        static IEnumerator AtLeastOneFrame(IEnumerator steps)
        {
            var frame = Clock.Frame;
            yield return steps;
            if (Clock.Frame == frame)
                yield return null;
        }

        void Rewind()
        {
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // An instruction that cannot start over (an iterator cannot) simply stays finished.
            }
        }
    }
}
