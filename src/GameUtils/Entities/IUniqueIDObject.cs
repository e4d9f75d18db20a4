namespace SketchQuest.GameUtils;

/// <summary>A component that is known again by a name, in whichever scene it turns up.</summary>
public interface IUniqueIDObject
{
    string UniqueID { get; set; }
}
