/*
 * Plays two small clips on a node of a TestStage and checks the pose they leave, the clip that is
 * playing and the errors logged.
 */
namespace Vandrel.Tests;

public class AnimatorTests
{
    /// <summary>
    /// The t passed to a pose is the share of the clip's length that has passed, not its seconds.
    /// </summary>
    static readonly AnimationClip Rise = new("rise", 1, (node, t) => node.Y = 10 + t) { Next = "bob" };
    static readonly AnimationClip Bob = new("bob", 2, (node, t) => node.X = t, Loop: true);

    [Fact]
    public void A_clip_poses_at_once_ends_on_its_last_pose_and_hands_over()
    {
        using var stage = new TestStage();
        var node = stage.Add("buoy");
        var animator = node.Attach(new Animator(Rise, Bob) { Speed = 0.5f });
        List<string> finished = [];
        animator.Finished.Bind(node, finished.Add);

        animator.Play("rise");
        Assert.Equal(10, node.Y);
        stage.Run(1);
        Assert.Equal(10.5f, node.Y, 0.001f);
        // Seven seconds at half speed are 3.5 clip seconds: 1 for Rise and 2.5 for Bob, which is
        // one whole round and 0.5 of 2 seconds, so X ends on 0.25.
        stage.Run(1 + 5);

        Assert.Equal(11, node.Y);
        Assert.Equal(0.25f, node.X, 0.01f);
        Assert.Equal(["rise"], finished);
    }

    [Fact]
    public void The_default_clip_restarts_on_showing_unless_another_was_asked_for()
    {
        using var stage = new TestStage();
        var node = stage.Add("button");
        var animator = node.Attach(new Animator(Rise, Bob) { Default = "bob" });
        stage.Run(1);

        (node.Active, node.Active) = (false, true);
        Assert.Equal(0, node.X);

        node.Active = false;
        animator.Play("rise");
        // Rise lasts 1 second and hands over to "bob", so it can only still be playing below if
        // hidden time does not count.
        stage.Run(5);
        node.Active = true;
        Assert.Equal(Rise, animator.Playing);
    }

    [Fact]
    public void An_unknown_clip_is_reported()
    {
        using var stage = new TestStage();

        stage.Add("plane").Attach(new Animator(Bob)).Play("fly");

        Assert.Contains("plane has no animation \"fly\"", Assert.Single(stage.Errors));
        // Disposing the stage fails on errors still listed, so the expected one is removed.
        stage.Errors.Clear();
    }
}
