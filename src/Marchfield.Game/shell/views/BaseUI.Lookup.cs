namespace qel.UI;

public partial class BaseUI
{
    /// <summary>
    /// With <paramref name="isConChild"/> the first descendant of that name, parents first; without, the node at that path.
    /// </summary>
    public static Node? Find(Node parent, string name, bool isConChild = true) =>
        isConChild ? parent.Subtree().Skip(1).FirstOrDefault(node => node.Name == name) : parent.Find(name);

    /// <summary>
    /// The first descendant of that name that has the component; without <paramref name="isConChild"/> the name may be a path.
    /// </summary>
    public static T? Find<T>(Node parent, string name, bool isConChild = true) where T : class =>
        (isConChild ? null : parent.Find(name).Live()?.TryGet<T>())
        ?? parent.Children.Select(child => (child.Name == name ? child.TryGet<T>() : null) ?? Find<T>(child, name, isConChild))
            .FirstOrDefault(found => found is not null);

    public static T? FindCompontent<T>(Node parent, string name, bool isConChild = true) where T : class =>
        Find<T>(parent, name, isConChild);

    public static void registButtonEvent(Node root, string widgetName, Action action) =>
        ButtonAt(root, widgetName, true).OnClick.Add(action);

    public static void registButtonEventByPath(Node root, string widgetPath, Action action) =>
        ButtonAt(root, widgetPath, false).OnClick.Add(action);

    private static Button ButtonAt(Node root, string name, bool isConChild) =>
        Find<Button>(root, name, isConChild).Live() ?? throw new InvalidOperationException($"\"{root}\" has no button \"{name}\".");
}
