namespace Dimward.Game.Items;

/// <summary>Marks a tool. Any tool of the right kind does the job, whatever its ID.</summary>
public abstract class ToolMarker(string id, string name) : ItemMarker
{
    public string toolID = id;
    public string toolName = name; // Shown nowhere.

    internal sealed override string ID => toolID;
}
