namespace TruckRally.Game;

/// <summary>A box that flies apart when it is rammed or falls.</summary>
public sealed class BoxCrush : Component, IContactListener, IRocketTarget
{
    const float Depth = 0.387f;
    const float SettleTime = 1;
    const float FadeDelay = 2;
    const float FadeTime = 2;
    const float RemovalDelay = 6;
    const float CarriedShare = 1.1f;
    const float ScatterSpeed = 4.5f;
    const float FastestSpin = 9;

    /// <summary>The pieces, which are put away until it breaks.</summary>
    public Body[] arrayElementsBoxRig = [];

    /// <summary>The objects whose layer it switches.</summary>
    public SceneObject[] arrayObject = [];

    /// <summary>What it looks like until it breaks.</summary>
    public SceneObject? wholeLook;

    /// <summary>The speed of a bump that breaks it once it is armed.</summary>
    public float valueCrash = 3;

    public int countPoints = 5;

    bool isArmed;

    public bool IsBroken { get; private set; }

    /// <summary>There is nothing to prepare: a box arms itself.</summary>
    public void Init() { }

    /// <summary>There is nothing to save: the pieces' places are the scene's.</summary>
    public void SaveToJson() { }

    public void HitByRocket() => GetCrushed();

    public void GetCrushed()
    {
        if (isArmed)
            Crash();
    }

    /// <summary>Breaks it, armed or not. However often it is hit, it breaks and pays once.</summary>
    public void Crash()
    {
        if (IsBroken)
            return;
        IsBroken = true;
        PlaygroundController.Instance.AudioPlay(PlaygroundController.BoxSound);
        PlaygroundController.Instance.Points += countPoints;

        var body = Object.Get<Body>();
        foreach (var piece in arrayElementsBoxRig)
            Scatter(piece, body?.Velocity ?? default);
        wholeLook?.SetActive(false);
        Object.Get<Collider>()?.Enabled = false;
        body?.Destroy();
        Tweens.After(SettleTime, FadePieces).OwnedBy(this);
    }

    /// <summary>A hard bump breaks it, and so does the lightest touch of the plough, which sits on the truck's body.</summary>
    public void OnContactStarted(Contact contact)
    {
        var byPlough = contact.Other.Object.Name == RaceNames.BoxBreaker || contact.Object.Name == RaceNames.BoxBreaker;
        if ((contact.RelativeSpeed > valueCrash || byPlough) && contact.Object.Tag != Object.Tag)
            GetCrushed();
    }

    protected override void OnStarted()
    {
        SwitchLayers(RaceLayers.Pieces);
        Transform.LocalPosition = Transform.LocalPosition with { Z = Depth };
        PlaygroundController.Instance.AddToPileAllPoints(countPoints);
        Tweens.After(Barrel.ArmingDelay, () => isArmed = true).OwnedBy(this);
    }

    void Scatter(Body piece, Vector2 carried)
    {
        piece.Object.SetActive(true);
        piece.IsKinematic = false;
        var outward = (piece.Position - Transform.Position.XY()).Normalized() + Vector2.UnitY;
        piece.Velocity = CarriedShare * Rng.Value * carried + ScatterSpeed * outward + Maths.Direction(Rng.Range(0f, 360));
        piece.AngularVelocity = Rng.Range(-FastestSpin, FastestSpin);
    }

    void FadePieces()
    {
        foreach (var piece in arrayElementsBoxRig)
            piece.Object.Get<Sprite>()?.FadeTo(0, FadeTime).Delayed(FadeDelay).Eased(Ease.OutCubic);
        SwitchLayers(RaceLayers.Debris);
        Tweens.After(RemovalDelay, () => Object.Destroy()).OwnedBy(this);
    }

    void SwitchLayers(int layer)
    {
        foreach (var item in arrayObject)
            item.Layer = layer;
    }
}
