namespace TruckRally.Content;

/// <summary>The sixteen trucks, read once from assets/trucks.json.</summary>
public static class TruckTable
{
    static Dictionary<TruckType, TruckLook> Looks =>
        field ??= PackedFiles.ReadJson<Dictionary<TruckType, TruckLook>>("trucks.json", ContentJson.HandWritten);

    public static TruckLook Of(TruckType type) => Looks[type];
}
