namespace Common.Scene;

/// <summary>Marks a record that one screen hands to the next through <see cref="SceneChanger"/>.</summary>
#pragma warning disable CA1040 // A marker by design: the records share no members.
public interface ISceneParameter
{
}
#pragma warning restore CA1040
