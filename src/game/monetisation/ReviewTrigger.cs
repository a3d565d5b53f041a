namespace Tithe.Game;

/// <summary>Decides when to ask for a store review, and how.</summary>
public sealed partial class ReviewTrigger : Component
{
    public static ReviewTrigger? instance => Live.Find<ReviewTrigger>();

    public void PromptReview(bool checkMinion)
    {
    }

    public void PromptReviewForGameplayItem(int itemId, int boughtBefore)
    {
    }
}
