namespace Kelo.SceneManagement;

/// <summary>Shows the scene loader's progress for as long as it is enabled.</summary>
public abstract class LoadingWidget : Component
{
    protected abstract void Show(float progress);

    protected virtual void Clear() => Show(0);

    protected override void OnEnabled()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisabled() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

/// <summary>Shows the progress as the fill of its image.</summary>
public sealed class LoadingIndicator : LoadingWidget
{
    protected override void Show(float progress) => Object.Require<Image>().FillAmount = progress;
}

/// <summary>Shows the progress as a percentage in its label.</summary>
public sealed class LoadingPercent : LoadingWidget
{
    protected override void Show(float progress) => Object.Require<Label>().Text = progress.ToString("P1");

    protected override void Clear() => Object.Require<Label>().Text = "";
}

/// <summary>Shows the progress as the right edge of its rectangle.</summary>
public sealed class LoadingProgressRect : LoadingWidget
{
    protected override void Show(float progress) => Object.Require<UiRect>().AnchorMax = new Vector2(progress, 1);
}
