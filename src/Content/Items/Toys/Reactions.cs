using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;

namespace GateDuty.Content.Items.Toys;

/// <summary>How a client takes the toys that are too slight to count as blows.</summary>
internal static class Reactions
{
    private const float Seconds = 3;
    private const float AtOnce = 0.15f;

    extension(ClientConfig client)
    {
        /// <summary>Flinches and bursts into tears.</summary>
        public void Yelp()
        {
            client.EmotionsController.ChangeEmotion(Emotion.Cry, Seconds, AtOnce);
            client.EmotionsController.TriggerEmotionLayer(EmotionLayer.Scare, noRepeat: true);
        }

        public void Beam() => client.EmotionsController.ChangeEmotion(Emotion.Happy, Seconds, AtOnce);
    }
}
