/*
 * Builds the testers' menu over several frames and, on closing, loads the scene to go back to. The
 * constructor starts BuildInSteps, which lays a loading cover over an empty scroll view, collects
 * the extensions, and then stacks the info text, the control lines and the extension blocks from
 * the top down. Each part is told the height used so far, and Grow keeps that running height and
 * the content's size equal. The extensions must be collected before the other parts, because each
 * of those asks AttachAll for its own kind.
 */
using System.Collections;
using System.Runtime.InteropServices;
using System.Text;
using Kelo.Services;

namespace Kelo.Utility;

public sealed partial class HiddenInformation
{
    /// <summary>The testers' menu: facts about the build, a row of fixed controls, and whatever other modules add to it.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        /// <summary>
        /// Width of the scroll bar, which the content leaves free on its right.
        /// </summary>
        const float rightScrollOffset = 25;
        const float singleControllLineHeight = 70;
        const float InfoLineHeight = 30;
        const float TopMargin = 5;
        /// <summary>
        /// A provisional content height, replaced by the first call of Grow.
        /// </summary>
        const float HeightWhileBuilding = 1000;
        const int UtilitiesInLandscapeRow = 7;
        const int UtilitiesInPortraitRow = 4;
        const string FrameworkVersion = "7.11.0";

        static readonly Vector4 Whole = new(0, 0, 1, 1);
        static readonly Color BackgroundColor = new(0, 0.208f, 0.208f);
        static readonly Color ScrollTrackColor = Color.White.WithAlpha(0.7f);
        static readonly Color ScrollHandleColor = new(0.63f, 1, 0.63f);
        static readonly Color LoadingColor = new(0.6f, 0.6f, 0.6f, 0.7f);
        static readonly Color ProgressColor = new(0.3f, 1, 0.3f);

        readonly string backToSceneName;
        readonly float safeAreaTopOffset;
        /// <summary>
        /// Empty until BuildInSteps fills it; a window closed before then calls no OnClosed
        /// extension.
        /// </summary>
        List<Extension> extensions = [];
        bool isClosing;

        public HiddenWindow(string backToSceneName) : this(backToSceneName, CreateSimpleCanvas()) { }

        public HiddenWindow(string backToSceneName, UiRect parent) : base(SceneName, parent)
        {
            this.backToSceneName = backToSceneName;
            isOpened = true;
            // Converts the inset from screen pixels to canvas units: an inset of 100 on a screen
            // 2800 high, with a canvas 1400 high, gives 50.
            safeAreaTopOffset = parent.Size.Y * Screen.SafeArea.Y / Screen.Height;
            CoroutineHandler.Start(BuildInSteps());
        }

        public void CloseWindow()
        {
            if (isClosing)
                return;

            // Set before anything else, so that a second press during the load neither calls the
            // OnClosed extensions again nor starts another load.
            isClosing = true;
            AttachAll(HiddenMenuExtension.OnClosed, extension => extension.Invoke());
            // The loaded scene may bring no event system of its own, so one is ensured when the
            // load completes.
            Stage.Load(backToSceneName).OnComplete(_ => CreateEventSystemIfNotExist());
        }

        /// <summary>
        /// The helper lives on the service container and not on the window, so AddControlLines can
        /// look for it there and show the right state when the menu is opened again.
        /// </summary>
        static void SwitchTestHelper(ChangeToggle toggle, bool isOn)
        {
            if (isOn)
                ServiceContainer.AddComponent<TestHelper>();
            else
                ServiceContainer.gameObject.Get<TestHelper>()?.Destroy();
        }

        /// <summary>
        /// Expects each subscriber to add one line, because the count sets the column's height. A
        /// subscriber that throws is not counted and does not stop the next. With no subscribers
        /// the delegate is null and the loop does not run.
        /// </summary>
        static int AddListenersLines(UiRect column)
        {
            var lines = 0;
            foreach (var addLine in Delegate.EnumerateInvocationList(onCreateGUI))
            {
                Log.Guard(() =>
                {
                    addLine(column);
                    lines++;
                });
            }

            return lines;
        }

        /// <summary>
        /// Each yield ends one frame's share of the work, so the progress bar can be drawn between
        /// the steps.
        /// </summary>
        IEnumerator BuildInSteps()
        {
            yield return null;
            var mainContentTran = AddMainContainer();
            var loading = AddLoadingCover(out var loadProgressRect);
            var height = safeAreaTopOffset + TopMargin;

            yield return null;
            extensions = FindExtensions();
            ShowProgress(0.4f);

            yield return null;
            Grow(AddInfoText(mainContentTran, height));
            ShowProgress(0.5f);

            yield return null;
            Grow(AddControlLines(mainContentTran, height));
            ShowProgress(0.7f);

            yield return null;
            // A block returns the new total and not its own share: given 500, one that needs 120
            // returns 620. If it throws or returns no float, the assignment is skipped and the
            // height stays. Grow(0) then only applies the result.
            AttachAll(HiddenMenuExtension.GUIBlock, block => height = (float)block.Invoke(mainContentTran, height)!);
            Grow(0);
            loading.Destroy();

            void Grow(float added) => mainContentTran.OwnSize = new Vector2(-rightScrollOffset, height += added);
            // Moves the bar's right edge, as a fraction of the cover's width; the left edge stays
            // at 0.1.
            void ShowProgress(float right) => loadProgressRect.AnchorMax = loadProgressRect.AnchorMax with { X = right };
        }

        UiRect AddMainContainer()
        {
            baseObject.Add(new Image { Color = BackgroundColor });
            var content = AddRectView(baseTran, HeightWhileBuilding, out var view);
            // Only the sides keep to the safe area. The view takes the full height, and the top
            // inset is part of the content's starting height instead, so it scrolls away with the
            // content.
            view.AnchorMin = new Vector2(Screen.SafeArea.X / Screen.Width, 0);
            view.AnchorMax = new Vector2(Screen.SafeArea.Right / Screen.Width, 1);
            (view.FromAnchors, view.OwnSize) = (Vector2.Zero, Vector2.Zero);
            // Grow makes the content 25 narrower about its central pivot, which would leave 12.5
            // free on each side. Moving it 12.5 to the left puts the whole gap on the right, under
            // the scroll bar.
            content.FromAnchors = new Vector2(-rightScrollOffset / 2, 0);

            // The anchors form a line at the view's right edge, and a pivot x of 1 makes the track
            // extend inwards from it.
            var track = AddObject("Scroll", view, out var trackRect, new Vector4(1, 0, 1, 1), new Rect(0, 0, rightScrollOffset, 0), 1);
            track.Add(new Image { Color = ScrollTrackColor });
            AddObject("Handle", trackRect, out var handle, Whole, default).Add(new Image { Color = ScrollHandleColor });

            var mainScrollRect = view.Object.Require<ScrollView>();
            mainScrollRect.Bar = track.Add(new Scrollbar { Axis = Axis.Vertical, Handle = handle });
            mainScrollRect.HidesIdleBar = true;
            return content;
        }

        SceneObject AddLoadingCover(out UiRect bar)
        {
            var cover = AddObject("Loading", baseTran, out var rect, Whole, default);
            cover.Add(new Image { Color = LoadingColor });
            // Keeps presses off the half-built controls until BuildInSteps destroys the cover.
            rect.BlocksPointer = true;
            AddObject("Progress", rect, out bar, new Vector4(0.1f, 0.5f, 0.2f, 0.5f), new Rect(0, 0, 0, singleControllLineHeight))
                .Add(new Image { Color = ProgressColor });
            return cover;
        }

        /// <returns>The height that it takes.</returns>
        float AddInfoText(UiRect content, float top)
        {
            var info = new StringBuilder()
                .Append($"{App.Identifier}: <b>{App.Version}</b>\n")
                .Append($".NET: <b>{Environment.Version}</b> Prototype: <b>{FrameworkVersion}</b>\n")
                .Append($"Core: {Environment.ProcessorCount}x{Hardware.ProcessorMegahertz}hz {RuntimeInformation.OSDescription}")
                .Append($" RAM: {Hardware.MemoryMegabytes} GPU: {Hardware.GraphicsMemory}\n");
            // Runs before the lines are counted, so that what the extensions append is included in
            // the height.
            AttachAll(HiddenMenuExtension.BuildInfo, extension => extension.Invoke(info));

            // Drops one trailing newline, which would count as an empty line. Three lines that
            // each end in a newline keep two, and (2 + 1) * 30 gives a height of 90.
            var text = info.ToString(0, info[^1] == '\n' ? info.Length - 1 : info.Length);
            var height = InfoLineHeight * (text.AsSpan().Count('\n') + 1);
            var label = AddText(text, content, height, top);
            (label.Alignment, label.Color, label.FontSize) = (Placement.UpperCenter, Color.White, InfoLineHeight);
            label.Object.Add(new Outline());
            return height;
        }

        /// <returns>The height that they take.</returns>
        float AddControlLines(UiRect content, float top)
        {
            // Gets its size at the end, when the number of lines is known.
            var column = AddVertical(content);
            var row = AddHorizontal(column);
            AddButton(row, "Rate app", () => InAppReview.Launch());
            AddToggle(row, "Test Helper", ServiceContainer.gameObject.Get<TestHelper>() is not null, SwitchTestHelper);
            AddButton(row, "Clear data", Prefs.DeleteAll);
            AddButton(row, "Close", CloseWindow);

            // The operands run from left to right, which fixes the order of the lines in the
            // column; the 1 is the row of fixed buttons. Two utility rows, one listener line and
            // three extensions make 7 lines, 490 high.
            var lines = 1 + AddUtilityRows(column) + AddListenersLines(column)
                        + AttachAll(HiddenMenuExtension.GUILine, extension => extension.Invoke(column));
            var height = singleControllLineHeight * lines;
            (column.Pivot, column.AnchorMin, column.AnchorMax) = (Vector2.UnitY, Vector2.UnitY, Vector2.One);
            (column.FromAnchors, column.OwnSize) = (new Vector2(0, -top), new Vector2(0, height));
            return height;
        }

        /// <summary>
        /// Returns the number of rows, not of extensions, because the column's height depends on
        /// rows.
        /// </summary>
        int AddUtilityRows(UiRect column)
        {
            var perRow = Screen.Height < Screen.Width ? UtilitiesInLandscapeRow : UtilitiesInPortraitRow;
            var rows = new List<UiRect>();
            var attached = 0;
            AttachAll(HiddenMenuExtension.Utility, extension =>
            {
                // True when every row is full, and also at the start, when there is none. With 4
                // to a row, the first extension opens row one (0 == 0 * 4) and the fifth opens row
                // two (4 == 1 * 4). An extension that throws is not counted, so the next one goes
                // into the same row.
                if (attached == rows.Count * perRow)
                    rows.Add(AddHorizontal(column));
                extension.Invoke(rows[^1]);
                attached++;
            });
            return rows.Count;
        }
    }
}
