using Brindlewick.Engine.Audio;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World;

/// <summary>A tap on an animal on the map, as a player makes it, on the middle of its figure.</summary>
[Collection(nameof(PetTests))]
public sealed class PetTapTests
{
    private const int Orchid = 1;

    /// <summary>
    /// Every tap on an animal is answered, whatever it is doing: it calls out, and turns to one of its activities or,
    /// with none of its own, to a pose. The cat's wagging tail and its nibble on the spot are easily missed; its miaow
    /// is not. Taps come just after it is brought on, while it walks, while it holds a pose, while it lies in its bed,
    /// and again and again.
    /// </summary>
    [Theory]
    [InlineData("CatOrchid", "arrived", "characters/miaow")]
    [InlineData("CatOrchid", "walking", "characters/miaow")]
    [InlineData("CatOrchid", "posing", "characters/miaow")]
    [InlineData("CatOrchid", "in bed", "characters/miaow")]
    [InlineData("CatOrchid", "tapped", "characters/miaow")]
    [InlineData("DogRaphael", "walking", "characters/bark")]
    [InlineData("DogArchie", "arrived", "characters/bark")]
    [InlineData("ParrotJoe", "arrived", "characters/chirrup")]
    [InlineData("Racoon", "arrived", null)]
    public void EveryTapOnAnAnimalIsAnswered(string who, string doing, string? call) =>
        Isolated.Run(
            (who, doing, call),
            static tap =>
            {
                var (who, doing, call) = tap;
                using var game = GameDriver.OnTheMap();
                PetCommands.Unlock(Orchid);
                game.OpenMap();
                var pet = MapDriver.Map.heroesController.getHero(who) ?? throw new InvalidOperationException(who);
                switch (doing)
                {
                    case "arrived":
                        game.Wait(0.2);
                        break;
                    case "walking":
                        game.Until(pet.isWalking, "a walk", seconds: 30);
                        break;
                    case "posing":
                        pet.runHeroActionByName("WagTail");
                        game.Wait(0.5);
                        break;
                    case "in bed":
                        ScriptRunner.Run(game, "use CatOrchid CatOrchidBed");
                        game.Until(() => pet.isStateActive("lie"), "the cat in its bed", seconds: 30);
                        break;
                    case "tapped":
                        game.TapCharacter(pet);
                        game.Wait(1);
                        break;
                }
                List<string> heard = [];
                void Hear(SoundClip clip) => heard.Add(clip.Name);
                Mixer.Started += Hear;
                var before = pet.animator.currentState;
                try
                {
                    game.TapCharacter(pet);
                    game.Wait(0.3);
                }
                finally
                {
                    Mixer.Started -= Hear;
                }

                if (call != null)
                    Assert.Contains(call, heard);
                Assert.NotEqual(HeroAnimator.DEFAULT_STATE, pet.animator.currentState);
                Assert.True(pet.animator.currentState != before || doing == "tapped", $"still {before}");
                Assert.Empty(game.Errors);
            }
        );
}
