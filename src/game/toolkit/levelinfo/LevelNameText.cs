using Wendrim.Data;

namespace Wendrim.UI;

/// <summary>Shows a level's short name in a label, as the level-info table has it when this starts.</summary>
public sealed class LevelNameText : Component
{
    /// <summary>The label; the one on its own object when none is given.</summary>
    public Label? _text;

    public required string _scene;

    /// <summary>Without this the label's object is named after the scene, and its text stays.</summary>
    public bool _useShortName;

    protected override void OnStarted()
    {
        _text ??= Object.Require<Label>();
        if (!_useShortName)
        {
            _text.Object.Name = _scene;
            return;
        }

        _text.Text = DataManager.GetLevelInfo(_scene) switch
        {
            null => LevelNode.UnknownName,
            { overrideLevelString: { Length: > 0 } given } => given,
            _ => LevelNode.ToSmallLevelString(_scene),
        };
    }
}
