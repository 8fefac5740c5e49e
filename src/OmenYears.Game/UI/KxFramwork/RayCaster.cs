/*
 * Repeats the stage's hit test, each time refusing the nodes already in the list, until it returns
 * null; without that refusal the loop would meet the same node forever. The other two methods pick
 * from this list.
 */
namespace OmenYears.Game.UI.KxFramwork;

/// <summary>The map objects under the pointer, topmost first.</summary>
public static class RayCaster
{
    public static Node? CheckKickCollider() => CheckAllCollider().FirstOrDefault();

    public static List<Node> CheckAllCollider()
    {
        var host = GameHost.Current;
        var hits = new List<Node>();
        while (host.Stage.HitTest(host.Input.Point, node => node.IsCollider && !hits.Contains(node)) is { } hit) hits.Add(hit);
        return hits;
    }

    public static Node? GetColliderWithComponent<T>() where T : class =>
        CheckAllCollider().Find(hit => hit.GetComponent<T>() != null);
}
