namespace Kelo;

/// <summary>How a scene transition covers the screen.</summary>
public enum FadeType { Standard, FillAmount, Animation }
