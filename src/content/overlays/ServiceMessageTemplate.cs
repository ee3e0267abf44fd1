namespace TruckRally.Content;

/// <summary>A short notice on a dark lozenge, at the bottom of the screen unless it is put elsewhere.</summary>
static class ServiceMessageTemplate
{
    const float Margin = 24;

    public static SceneObject Build() =>
        Ui.Box("ServiceMessage", 1100, 190).Anchored(Anchor.Bottom).Pivoted(0.5f, 0)
            .Holding(Ui.Image("Lozenge", "ui/pill-dark").Stretched(Margin, Margin)
                .Holding(Ui.Label("Message", "", 48).Stretched(40, 10).As(out var message)))
            .With(new Kelo.Linker.ServiceMessage { message = message.Require<Label>() });
}
