/*
 * Builds UI as nested scene objects that each carry a rectangle. The static Add methods all go
 * through AddObject; buttons, toggles and input fields are a coloured plate with a caption, and
 * the interactive component is added to the plate itself. An instance only adds a base object
 * stretched over a canvas, which a subclass then fills through the same static methods.
 * ChangeToggle listens to a built toggle and keeps its flag in step with the state.
 */
namespace Kelo;

/// <summary>Builds plain UI in code, for the service canvas and the testers' windows. An instance is a window being built.</summary>
public class CanvasConstructor
{
    const int SimpleCanvasOrder = -500;
    const float SimpleCanvasSide = 700;
    const float RowSpacing = 10;
    const float RowMargin = 5;
    const float Middle = 0.5f;

    /// <summary>
    /// With these anchors a default rect adds no offset, so the child covers its parent at any
    /// size.
    /// </summary>
    static readonly Vector4 WholeParent = new(0, 0, 1, 1);
    /// <summary>
    /// Both y anchors are 1, so the height comes from the size delta alone and positions count from
    /// the parent's top.
    /// </summary>
    static readonly Vector4 TopEdge = new(0, 1, 1, 1);
    static readonly Color ButtonColor = Color.FromBytes(190, 200, 200);
    static readonly Color ScrollViewColor = new(0.8f, 0.8f, 0.8f, 0.3f);

    protected readonly SceneObject baseObject;
    protected readonly UiRect baseTran;

    public CanvasConstructor(string nameObj) : this(nameObj, ServiceContainer.canvas) { }

    public CanvasConstructor(string nameObj, UiRect canvasRect)
    {
        baseObject = AddObject(nameObj, canvasRect, out baseTran);
        baseTran.Stretch();
    }

    public static UiCanvas CreateCanvas(string nameObj, CanvasMode renderMode, out UiRect rectTransform)
    {
        var root = new SceneObject(nameObj);
        rectTransform = root.Add<UiRect>();
        var canvas = root.Add(new UiCanvas { Mode = renderMode });
        Stage.ActiveScene.Add(root);
        CreateEventSystemIfNotExist();
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, CanvasMode renderMode, int sortingOrder)
    {
        CreateCanvas(nameObj, renderMode, out var rect).Order = sortingOrder;
        return rect;
    }

    /// <summary>
    /// The caller owns the new canvas: AccessGateWindow, for one, destroys it as the parent of its
    /// base object.
    /// </summary>
    public static UiRect CreateSimpleCanvas()
    {
        var canvas = CreateCanvas("SimpleCanvas", CanvasMode.Overlay, out var rect);
        (canvas.Order, canvas.ReferenceSize) = (SimpleCanvasOrder, new Vector2(SimpleCanvasSide));
        return rect;
    }

    public static void CreateEventSystemIfNotExist() => PointerRouter.Ensure();

    public static SceneObject AddObject(string name, UiRect parent, out UiRect rectTran)
    {
        var item = parent.Object.Child(name);
        rectTran = item.Add<UiRect>();
        return item;
    }

    /// <param name="anchor">The least x and y of the anchors, then the greatest.</param>
    /// <param name="rect">The anchored position and the size delta.</param>
    public static SceneObject AddObject(
        string name, UiRect parent, out UiRect rectTran, Vector4 anchor, Rect rect, float pivotX = Middle, float pivotY = Middle)
    {
        var item = AddObject(name, parent, out rectTran);
        rectTran.Pivot = new Vector2(pivotX, pivotY);
        (rectTran.AnchorMin, rectTran.AnchorMax) = (new Vector2(anchor.X, anchor.Y), new Vector2(anchor.Z, anchor.W));
        (rectTran.FromAnchors, rectTran.OwnSize) = (rect.Min, rect.Size);
        return item;
    }

    public static SceneObject AddObject(
        string name, UiRect parent, Vector4 anchor, Rect rect, float pivotX = Middle, float pivotY = Middle) =>
        AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    /// <summary>
    /// Sets no anchors or size, so it suits a parent that lays out its children, such as the column
    /// from AddVertical. The overload below places the row itself.
    /// </summary>
    public static UiRect AddHorizontal(UiRect parent)
    {
        AddObject("Horizontal", parent, out var row)
            .Add(new StackLayout(Axis.Horizontal) { SharesSpace = true, Spacing = RowSpacing, Padding = RowMargin });
        return row;
    }

    public static UiRect AddHorizontal(UiRect parent, float height, float positionY)
    {
        // Spans the parent's width with the pivot on the row's top edge, so positionY is the
        // distance from the parent's top down to the row.
        var row = AddHorizontal(parent);
        (row.Pivot, row.AnchorMin, row.AnchorMax) = (new Vector2(Middle, 1), Vector2.UnitY, Vector2.One);
        (row.FromAnchors, row.OwnSize) = (new Vector2(0, -positionY), new Vector2(0, height));
        return row;
    }

    /// <summary>
    /// Leaves placement to the caller. HiddenWindow sizes its column only after the lines in it
    /// have been counted.
    /// </summary>
    public static UiRect AddVertical(UiRect parent)
    {
        AddObject("Vertical", parent, out var column).Add(new StackLayout(Axis.Vertical) { SharesSpace = true });
        return column;
    }

    public static Label AddText(UiRect parent, Vector4 anchor, Rect rect, float pivotX = Middle, float pivotY = Middle) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY).Add(new Label { BestFit = true, Color = Color.Black });

    /// <summary>
    /// The width comes from the anchors alone. The height is a size delta: with equal y anchors it
    /// is the whole height, otherwise it is added to the span between them.
    /// </summary>
    public static Label AddText(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height));

    /// <summary>
    /// Takes positionY downwards: the pivot is the text's top and the value is negated, so 75 puts
    /// the top edge 75 units below the parent's.
    /// </summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        var text = AddText(parent, TopEdge, new Rect(0, -positionY, 0, height), pivotY: 1);
        text.Text = label;
        return text;
    }

    public static PushButton AddButton(UiRect parent, string label, Action? onClick)
    {
        var button = AddPlate("Button", parent, ButtonColor);
        AddCaption(button, label);
        return button.Object.Add(new PushButton(onClick));
    }

    /// <param name="onChange">Hears later changes only, not the first state.</param>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var plate = AddPlate("Toggle", parent, ButtonColor);
        var flag = AddObject("Flag", plate, WholeParent, default).Add(new Image());
        var toggle = plate.Object.Add(new Toggle { IsOn = isOn, Face = flag });
        // The constructor places the flag before onChange is attached, which is why the callback
        // misses the first state. No variable holds the new object; its subscription to the
        // toggle's event keeps it reachable.
        new ChangeToggle(toggle, flag, AddCaption(plate, label)).OnChangeEvent += onChange;
        return toggle;
    }

    /// <summary>Makes a vertical scroll view and returns its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        viewTran = AddPlate("RectView", parent, ScrollViewColor);
        viewTran.Pivot = new Vector2(Middle, 1);
        // The content hangs from the view's top edge, so a new height moves only its bottom.
        // HiddenWindow relies on this when it enlarges the content block by block.
        AddObject("Content", viewTran, out var content, TopEdge, new Rect(0, 0, 0, contentHeight), pivotY: 1);
        viewTran.Object.Add<Mask>();
        viewTran.Object.Add(new ScrollView { Content = content, Axis = Axis.Vertical });
        return content;
    }

    public static TextField AddInputField(UiRect parent)
    {
        var plate = AddPlate("InputField", parent, Color.White);
        var text = AddCaption(plate, "");
        // Entered text is shown as typed, and markup in it is not taken as formatting.
        text.ReadTags = false;
        return plate.Object.Add(new TextField { Label = text });
    }

    /// <summary>
    /// Gives the plate a colour but no placement; that is left to the caller or to the parent's
    /// layout.
    /// </summary>
    static UiRect AddPlate(string name, UiRect parent, Color color)
    {
        AddObject(name, parent, out var rect).Add(new Image { Color = color });
        return rect;
    }

    /// <summary>
    /// The caption's anchors span the plate and its rect adds nothing, so it follows the plate's
    /// size.
    /// </summary>
    static Label AddCaption(UiRect plate, string caption)
    {
        var text = AddText(plate, WholeParent, default);
        text.Text = caption;
        return text;
    }

    /// <summary>The state of a built toggle: a green flag on its left half, or a red one on its right.</summary>
    public sealed class ChangeToggle
    {
        static readonly Color OnColor = Color.FromBytes(150, 220, 160);
        static readonly Color OffColor = Color.FromBytes(215, 160, 160);

        public readonly Image background;
        public readonly Label label;
        public readonly Toggle toggle;

        internal ChangeToggle(Toggle toggle, Image background, Label label)
        {
            (this.toggle, this.background, this.label) = (toggle, background, label);
            toggle.Changed += OnChange;
            // The toggle got its state before this subscription, so the flag is placed once by
            // hand.
            OnChange(toggle.IsOn);
        }

        /// <summary>
        /// Passes this object along, so that a listener can also change the label or the flag's
        /// colour, and what it sets stays until the next change.
        /// </summary>
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>
        /// The flag's rect has no offsets, so its anchors alone place it: x runs from 0 to 0.5 when
        /// on and from 0.5 to 1 when off. Listeners are called last and find the flag already
        /// updated.
        /// </summary>
        void OnChange(bool isOn)
        {
            var flag = background.Object.Require<UiRect>();
            flag.AnchorMin = new Vector2(isOn ? 0 : Middle, 0);
            flag.AnchorMax = new Vector2(isOn ? Middle : 1, 1);
            background.Color = isOn ? OnColor : OffColor;
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
