/*
 * Declares empty subclasses, which behave as their bases do and differ from them only in type and
 * namespace.
 */
namespace Kelo.Linker;

// The names by which scenes and templates refer to the UI kit's components.
public sealed class Alignment : Kelo.Alignment;

public sealed class CanvasBlocker : Kelo.CanvasBlocker;

public sealed class DialoguePanel : Kelo.DialoguePanel;

public sealed class PausePanel : Kelo.PausePanel;

public sealed class PointerClickHandler : Kelo.PointerClickHandler;

public sealed class QuitMenu : Kelo.QuitMenu;

public sealed class ServiceFade : Kelo.ServiceFade;

public sealed class ServiceMessage : Kelo.ServiceMessage;

/// <summary>
/// Shares its base with DialoguePanel above, so only the type tells the two apart.
/// </summary>
public sealed class SettingsPanel : Kelo.DialoguePanel;

/// <summary>
/// The base comes from Localization and not from Kelo itself.
/// </summary>
public sealed class SlidingPanel : Localization.SlidingPanel;

public sealed class SmartAspectRatio : Kelo.SmartAspectRatio;

public sealed class WarningPanel : Kelo.WarningPanel;
