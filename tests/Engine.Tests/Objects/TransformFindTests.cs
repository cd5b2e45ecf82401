/*
 * Builds a small tree for each path and compares the name of the transform that Find returns with
 * the expected one, where null means that nothing was found.
 */
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

/// <summary>Paths are walked name by name under the transform asked.</summary>
public sealed class TransformFindTests
{
    /// <summary>
    /// The first name must be a direct child, so "Arm" alone fails although it exists deeper down.
    /// A trailing or doubled slash leaves an empty name, which matches no child.
    /// </summary>
    [Theory]
    [InlineData("Body", "Body")]
    [InlineData("Body/Arm/Fist", "Fist")]
    [InlineData("Body/Armour", null)]
    [InlineData("Arm", null)]
    [InlineData("Body/", null)]
    [InlineData("Body//Arm", null)]
    [InlineData("", null)]
    public void A_path_finds_the_object_at_its_end_or_none(string path, string? expected)
    {
        using var host = TestHost.Empty();
        var root = new GameObject("bear").transform;
        var body = Child(root, "Body");
        // Shares its first letters with "Body", so matching by prefix would be caught.
        Child(root, "Bodyguard");
        var arm = Child(body, "Arm");
        Child(arm, "Fist");

        var found = root.Find(path);

        Assert.Equal(expected, found == null ? null : found.name);
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name).transform;
        child.SetParent(parent, worldPositionStays: false);
        return child;
    }
}
