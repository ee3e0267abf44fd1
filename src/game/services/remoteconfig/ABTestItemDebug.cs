namespace Game.Scripts.FirebaseRemote;

/// <summary>One row of the A/B panel: a switch's name, and its value to edit.</summary>
public sealed class ABTestItemDebug : Component
{
    public required Label _textName;
    public required TextField _inputField;

    public void Init(ConfigKey key, string value)
    {
        _textName.Text = key.ToString();
        _inputField.Text = value;
    }

    public void EndEdit() => FBRemoteConfig.SetValue(_textName.Text, _inputField.Text);
}
