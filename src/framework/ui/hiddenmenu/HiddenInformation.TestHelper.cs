using System.Text;
using Kelo.ADS.Core;

namespace Kelo.Utility;

public sealed partial class HiddenInformation
{
    /// <summary>An overlay for testers: frame rate, scene time, ads seen, a time-scale slider and the errors logged so far.</summary>
    public sealed class TestHelper : GuiPanel
    {
        const int PortraitLineLength = 55;
        const int LandscapeLineLength = 110;
        const int StackLinesKept = 3;
        const int PoorFrameRate = 15;
        const int GoodFrameRate = 50;
        const int StepsPerTimeScale = 2;
        const int HighestTimeScale = 3;
        const float Margin = 5;

        // Any thread may log an error.
        readonly Lock errorsGate = new();
        readonly StringBuilder errorsList = new();

        // Screen pixels, with y counted from the top.
        Rect mainBtnRect;
        Rect systemInfoRect;
        Rect errorContentRect;

        PointerRouter? eventSystem;
        int errorsCount;
        int additionalLine;
        int interShownCount;
        int maxLogLineCount = PortraitLineLength;
        int lastFPS;
        float nextUpdateTime;
        bool open = true;
        bool openErrorsLog;
        bool drag;
        bool firstChange;
        string totalSystemInfo = "";
        string errorContent = "";
        Vector2 scrollPosition;
        Vector2 startTouch;

        internal static string DescribeFrameRate(int fps) => fps switch
        {
            < PoorFrameRate => $"<color=red> FPS: {fps}</color>",
            < GoodFrameRate => $"<color=orange> FPS: {fps}</color>",
            _ => $" FPS: {fps}",
        };

        protected override void OnEnabled()
        {
            base.OnEnabled();
            var (width, height) = (Screen.Width, Screen.Height);
            maxLogLineCount = width < height ? PortraitLineLength : LandscapeLineLength;
            mainBtnRect = new Rect(0.01f * width, 0.5f * height, 0.065f * Math.Max(width, height), 0.06f * Math.Min(width, height));
            systemInfoRect = new Rect(Margin, 0, width / 2f, height / 2f);
            Log.Written += OnLogMessage;
            AdsInterop.OnFullscreenAdVisibilityChanged += OnFullscreenAd;
        }

        protected override void OnDisabled()
        {
            base.OnDisabled();
            CloseErrorsLog();
            Log.Written -= OnLogMessage;
            AdsInterop.OnFullscreenAdVisibilityChanged -= OnFullscreenAd;
        }

        protected override void OnLateFrame()
        {
            FollowFinger();
            if (Clock.RealTime < nextUpdateTime || Clock.RealDelta == 0)
                return;

            nextUpdateTime = Clock.RealTime + 1;
            lastFPS = (int)(1 / Clock.RealDelta);
            if (!open)
                return;

            var running = TimeSpan.FromSeconds(Clock.RealTime);
            totalSystemInfo = $"Scene: <b>{Stage.ActiveScene.Name}</b> : {(int)(Clock.Time - Stage.ActiveScene.LoadedAt)} sec"
                              + $"\nInter count {interShownCount}"
                              + $"\nTime: {(int)running.TotalMinutes:D2}:{running.Seconds:D2}{DescribeFrameRate(lastFPS)}";
        }

        protected override void OnGui(Gui gui)
        {
            gui.FontSize = mainBtnRect.Height / 2;
            if (openErrorsLog)
            {
                ShowErrorsLog(gui);
                return;
            }

            open = gui.Toggle(mainBtnRect, open, open ? "Hide" : lastFPS.ToString());
            if (open)
            {
                gui.Label(systemInfoRect, totalSystemInfo);
                ShowTimeScale(gui);
            }

            if (errorsCount > 0)
                ShowErrorButtons(gui);
        }

        void OnFullscreenAd(bool visible) => interShownCount += visible ? 1 : 0;

        void OnLogMessage(LogLevel level, string entry)
        {
            if (level != LogLevel.Error)
                return;

            var lines = entry.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var message = lines.TakeWhile(line => !line.StartsWith("at ", StringComparison.Ordinal)).ToArray();
            lock (errorsGate)
            {
                errorsCount++;
                AppendLine("-- ", string.Join('\n', message));
                foreach (var frame in lines.Skip(message.Length).Take(StackLinesKept))
                    AppendLine(" > ", frame);
                errorsList.Append('\n');
            }

            void AppendLine(string mark, string text)
            {
                errorsList.Append(mark).Append(text).Append('\n');
                additionalLine += text.Length / maxLogLineCount;
            }
        }

        void FollowFinger()
        {
            if (openErrorsLog || Input.Touches is not [{ IsOver: false } touch, ..])
            {
                drag = false;
                return;
            }

            var point = touch.Position with { Y = Screen.Height - touch.Position.Y };
            if (touch.Phase == TouchPhase.Began)
                (drag, startTouch) = (mainBtnRect.Contains(point), point - mainBtnRect.Center);
            if (drag)
                mainBtnRect = Rect.Around(point - startTouch, mainBtnRect.Size);
        }

        void ShowTimeScale(Gui gui)
        {
            var slider = mainBtnRect with { X = mainBtnRect.X + 1.1f * mainBtnRect.Width, Width = 3 * mainBtnRect.Width };
            var shown = Clock.Scale * StepsPerTimeScale;
            var held = gui.Slider(slider, shown, 0, HighestTimeScale * StepsPerTimeScale);
            if (held != shown)
            {
                Clock.Scale = MathF.Floor(held) / StepsPerTimeScale;
                if (!firstChange)
                    AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
                firstChange = true;
            }

            gui.Label(slider with { Y = slider.Y - slider.Height }, $"<b>Scale x{Clock.Scale}</b>");
        }

        void ShowErrorButtons(Gui gui)
        {
            var button = mainBtnRect with { Y = mainBtnRect.Y + mainBtnRect.Height, Width = 2 * mainBtnRect.Width };
            if (gui.Button(button, $"ERRORS: {errorsCount}"))
                OpenErrorsLog(gui.LineHeight);
            if (gui.Button(button with { Y = button.Y + button.Height }, "Click to copy"))
                App.Clipboard = ReadErrors();
        }

        string ReadErrors()
        {
            lock (errorsGate)
                return errorsList.ToString();
        }

        void OpenErrorsLog(float lineHeight)
        {
            errorContent = ReadErrors();
            errorContentRect = new Rect(0, 0, 0.95f * Screen.Width, lineHeight * (errorContent.AsSpan().Count('\n') + additionalLine));
            scrollPosition = new Vector2(0, errorContentRect.Height);
            openErrorsLog = true;
            eventSystem = PointerRouter.Current;
            eventSystem?.Enabled = false;
        }

        void ShowErrorsLog(Gui gui)
        {
            var view = new Rect(Margin, 0, Screen.Width - 3 * Margin, Screen.Height);
            scrollPosition = gui.BeginScroll(view, scrollPosition, errorContentRect.Size);
            if (gui.Button(errorContentRect with { Width = errorContentRect.Width - 4 * Margin }, ""))
                CloseErrorsLog();
            gui.Label(errorContentRect, errorContent);
            gui.EndScroll();
        }

        void CloseErrorsLog()
        {
            openErrorsLog = false;
            eventSystem?.Enabled = true;
        }
    }
}
