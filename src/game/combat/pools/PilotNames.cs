namespace Talvoran.Game;

/// <summary>The pilots' names by pool slot. They never run out: the lists repeat with a number.</summary>
public static class PilotNames
{
    public static string Enemy(int slot) => At(GlobalInf.ai_names, slot);

    public static string Friend(int slot) => At(GlobalInf.fri_names, slot);

    private static string At(string[] names, int slot) =>
        slot < names.Length ? names[slot] : $"{names[slot % names.Length]} {slot / names.Length + 1}";
}
