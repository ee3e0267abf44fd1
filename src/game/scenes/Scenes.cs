namespace TruckRally.Game;

/// <summary>The scenes of the game; a member's name is the scene's name, and the numbers are stored in the preferences.</summary>
public enum Scenes
{
    None = 0,
    MainMenu = 1,
    NewGarage = 2,
    Levels = 3,

    Level_0, Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9,
    Level_10, Level_11, Level_12, Level_13, Level_14, Level_15, Level_16, Level_17, Level_18, Level_19,
    Level_20, Level_21, Level_22, Level_23, Level_24, Level_25, Level_26, Level_27, Level_28, Level_29,
    Level_30, Level_31, Level_32, Level_33, Level_34, Level_35, Level_36, Level_37, Level_38, Level_39,
    Level_40, Level_41, Level_42, Level_43, Level_44, Level_45, Level_46, Level_47, Level_48, Level_49,

    RateMeScene = 54,

    Level_2_Drag = 56, Level_5_Drag, Level_8_Drag, Level_11_Drag,
    Level_14_Drag, Level_17_Drag, Level_20_Drag, Level_23_Drag,
    Level_26_Drag, Level_29_Drag, Level_32_Drag, Level_35_Drag,
    Level_38_Drag, Level_41_Drag, Level_44_Drag, Level_47_Drag,
}
