namespace Kelo;

/// <summary>The gate by which the settings switch off the framework's start-up hooks as a whole.</summary>
public static class AwakeStatic
{
    public static bool enabled { get; set; } = true;

    /// <summary>The first line of a gated hook; ends the hook when the gate is shut.</summary>
    public static void Done(Type? hookOwner = null)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Ends a start-up hook that is switched off; no fault, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Kelo Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}
