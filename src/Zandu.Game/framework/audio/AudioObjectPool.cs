namespace Zandu.Game;

/// <summary>A fixed number of spare audio sources under the <see cref="AudioManager"/>, handed out oldest first.</summary>
public sealed class AudioObjectPool
{
    private readonly Node prefab;
    private readonly List<Node> pool = [];

    public AudioObjectPool(Node prefab, int initialSize)
    {
        this.prefab = prefab;
        for (var i = 0; i < initialSize; i++)
            AllLocateInstance();
    }

    /// <exception cref="ArgumentOutOfRangeException">None is idle: the pool never grows.</exception>
    public Node GetInstance()
    {
        var instance = pool[0];
        pool.RemoveAt(0);
        instance.SetActive(true);
        return instance;
    }

    public void ReleaseInstance(Node instance)
    {
        instance.SetActive(false);
        pool.Add(instance);
    }

    private Node AllLocateInstance()
    {
        var model = prefab.Get<AudioSource>();
        var copy = new Node(prefab.Name, AudioManager.Instance, active: false);
        copy.Add(new AudioSource { Clip = model.Clip, Volume = model.Volume, Loop = model.Loop, PlayOnCreation = model.PlayOnCreation });
        pool.Add(copy);
        return copy;
    }
}
