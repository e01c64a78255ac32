/// <summary>Fires the held power-up when the runner's input asks for it.</summary>
public class CharacterPowerUp : ModelBehaviour<CharacterGameState>
{
    protected override void EachFrame()
    {
        if (model is not { Input.isPowerUpRequest: true })
            return;
        model.UsePowerUp();
        model.Input.isPowerUpRequest = false;
    }
}
