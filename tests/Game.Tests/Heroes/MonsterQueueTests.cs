using Engine;
using Gridwarden.Tests.Core;

namespace Gridwarden.Tests.Heroes;

/// <summary>A range sensor's queue against a plain list doing the same: the ring's tidying and growing must keep the order.</summary>
[Collection("Engine")]
public class MonsterQueueTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ManyComingsAndGoingsKeepTheOldestFirstOrder(int seed)
    {
        TestEngine.Start();
        var monsters = Enumerable.Range(0, 12).Select(i => new GameObject("M" + i)).ToArray();
        var queue = new MonsterQueue(4);
        var model = new List<GameObject>();
        var random = new Random(seed);
        for (int step = 0; step < 2000; step++)
        {
            var monster = monsters[random.Next(monsters.Length)];
            switch (random.Next(3))
            {
                case 0:
                    queue.Add(monster);
                    if (!model.Contains(monster)) model.Add(monster);
                    break;
                case 1:
                    Assert.Equal(model.Remove(monster), queue.Remove(monster));
                    break;
                default:
                    var oldest = model.FirstOrDefault();
                    if (oldest != null) model.RemoveAt(0);
                    Assert.Same(oldest, queue.TakeOldest());
                    break;
            }
            Assert.Equal(model, queue);
            Assert.Equal(model.Count, queue.Count);
        }
    }
}
