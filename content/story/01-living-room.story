# Alice comes to Wickholm, where Granny and Grandpa have all but given up on the Mansion.
# The tutorials rely on what tasks 1 to 7 ask and pay: see README.md before changing either.

day 1
spawn Hero livingroom-middle
spawn Granny livingroom-middle after=2
spawn Grandpa livingroom-middle after=3
spawn CatOrchid livingroom-door after=6
spawn DogRaphael garden-lawn after=8

scene tutorial-first-game-launch
    Hero stands livingroom-door
    Hero walks livingroom-middle
    Hero does SmallAmazedSad
    Granny stands livingroom-hearth
    Hero (worried): Granny? I came as soon as I got your letter. You can't really be selling the Mansion!
    Granny (sad): Oh, Alice, look at it. The roof sighs, the floor bites, and we live in the one room that doesn't drip.
    Hero: I learned to walk in this room. Give me one summer, and I'll make it a home again.
    Granny (happy): One summer, then. But you'll want gloves, dear. Some of that dust is older than you are.

scene special-visitfriends-tutorial
    Hero stands livingroom-middle
    camera follows Hero
    Hero (happy): Half of Wickholm seems to be doing up a house this summer. Let's call on a neighbour and borrow an idea or two!

scene special-travel-event-welcome
    Hero stands livingroom-middle
    camera follows Hero
    Hero (happy): A postcard, and a ticket with my name on it! The Mansion can spare me for a few days. I'll bring it back a souvenir.

scene special-welcome-growupevent
    Hero stands garden-lawn
    camera follows Hero
    Hero: Granny will bake her famous cake, on one condition: I have to grow the strawberries. Let's see how they come along!

task 1 Sweep up the litter
    needs gloves:1
    prize xp-item:0 x2
    Hero walks
    Hero does Sweeping
    finish
    Hero says: So there is a floor under there! Most of one, anyway.

task 2 Open the old crates
    needs tool:2
    prize xp-item:1
    Hero walks
    Hero does WorkHands
    finish
    Granny stands
    Hero (surprised): Teacups, more teacups... and a *3*little brass key**. The label says "For our fiftieth".
    Granny (surprised): That's your grandfather's writing! Our golden wedding is this summer. I thought he'd forgotten.
    Hero: What does it open?
    Granny (happy): I haven't the faintest idea. Isn't that delicious?

task 3 Mend the floorboards
    needs tool:3
    prize xp-item:2
    Hero stands
    Grandpa walks
    Grandpa says: Who's been at my toolbox? Stand back, I know which boards bite.
    Grandpa does WorkFloor
    finish
    Hero: Good as new! Grandpa, what does this little key open?
    Grandpa (thinking): Ah. I hid a present for your Granny the year we married, somewhere very safe.
    Grandpa (worried): So safe that I've been looking for it for thirty years.
    Hero (happy): Then we'll mend every corner of this house until it turns up.

task 4 Lay a new carpet
    needs decorations:3
    prize xp-item:2
    Granny stands
    Hero walks
    Hero says: The moths have had the best of this one. Let's choose another!
    Hero does BendOver
    finish
    Granny does Applause
    Granny says: We danced our first waltz on this very spot. He trod on my hem twice.

task 5 Unboard the windows
    needs tool:3
    prize decoration-gift-chest:1
    Hero stands livingroom-door
    Grandpa walks
    Grandpa does WorkHammerStand
    finish
    Hero (happy): Sunshine! I'd forgotten you can see the orchard from here.
    Grandpa: I only boarded them up for one storm. Then it seemed a pity to waste the nails.
    Hero (surprised): Shh. Did you hear that? I think the sofa just sneezed.

task 6 Reupholster the sofa
    needs tool:4
    prize xp-item:3
    Hero walks
    Hero does BendOver
    CatOrchid stands
    CatOrchid does JumpOut meanwhile
    Hero does SmallSurprised
    Hero (laughing): Orchid! So this is where you've been hiding. And where all the stuffing went.
    Hero does WorkHands
    finish
    Hero says: There. You may sit ON it now, madam, not in it.

task 7 Hang fresh wallpaper
    needs decorations:4
    prize xp-item:4
    Granny stands livingroom-door
    Hero walks
    Hero does PaintWall
    finish
    Hero: There was pencil writing under the old paper: *2*"Warm, warmer. Try where we keep warm."**
    Granny (happy): A treasure hunt! He used to leave me those in my lunch tin.
    Hero (worried): It must mean the fireplace. But first, something is whimpering out in the weeds...

task 8 Clear the front lawn
    needs tool:4
    prize xp-item:2, furniture-gift-chest:0
    Hero walks
    Hero does WorkRake
    finish
    DogRaphael stands
    DogRaphael does SitSad meanwhile
    Hero does FindDogStand
    Granny stands
    Hero (surprised): A puppy! No collar, and more burrs than fur. Granny, may we...
    Granny (cross): Certainly not. We can't keep the rain out, never mind a dog in.
    DogRaphael does StayWaveTail
    Granny (happy): ...He'll have the blue blanket. And a name, Alice. I can't scold him without one.
    DogRaphael does FollowTail

day 2
spawn Mayor livingroom-door after=12 until=14
spawn Lin livingroom-plants after=13 until=14

task 9 Light the fireplace
    needs tool:4, screw:1
    prize xp-item:3, cleaning-gift-chest:0
    Grandpa stands
    Hero walks
    Hero does WorkCleanFireplace
    Hero does SmallCough
    finish
    Hero (happy): One bird's nest, half a ton of soot and a cocoa tin with a note in it!
    Hero: *2*"Fifty years on, I expect I'm sitting down. Look under me."**
    Grandpa (cross): The cheek of the boy. I have never been so insulted by myself.

task 10 Uncover Grandpa's armchair
    needs furniture:4
    prize xp-item:3, cleaning-creator:1
    Grandpa stands
    Hero walks
    Hero does WorkWithRag
    finish
    Hero (laughing): It was in the springs. You've been sitting on this clue since before Mum was born.
    Grandpa (surprised): I told the doctor it was sciatica!
    Hero (thinking): *2*"Next, try the book I always say I've read."** Which one's that?
    Grandpa does SmallScratchHead
    Grandpa says: That doesn't narrow it down much.

task 11 Restore the bookcase
    needs furniture:4, tool:3
    prize xp-item:3, envelopes-gift-chest:0
    Granny stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Granny: Try "The Complete Home Plumber", dear. I have my reasons.
    Hero does TakeBook
    Hero (laughing): Still in its wrapper! And here we are: *2*"Two hands, one face, always late. No, not me."**
    Granny (thinking): The hall clock. But nobody has crossed that hall since the floor ate the postman's shoe.

task 12 Set out the tea table
    needs furniture:3, decorations:4
    prize xp-item:4
    Granny stands
    Hero walks
    Hero does WorkHands
    finish in-view
    Mayor walks meanwhile
    Granny does SalverInHands
    Mayor (happy): Dear ladies! I bring the contract. One signature, and this ruin becomes the Wickholm Museum of Drains.
    Hero (cross): It isn't a ruin, Mr Mayor. It's a home with some gaps in it.
    Granny: I promised Alice the summer. Ask me again before our golden wedding, and I'll answer then.
    Mayor (laughing): By all means! I shall just measure for the gift shop on my way out.

task 13 Revive the house plants
    after 11
    needs cleaning:4, decorations:3
    prize xp-item:3, tools-gift-chest:0
    Hero stands
    Lin walks
    Lin does SmallAmazedSad
    Lin (worried): Sorry, I'm Lin, I study botany, I saw your fern through the window and I couldn't sleep.
    Lin does WorkPlant
    finish
    Lin (thinking): What has it been drinking? The soil smells of milk and two sugars.
    Hero (laughing): So that's where Grandpa's tea goes when he lets it get cold.

task 14 Replant the borders
    after 12 13
    needs tool:5
    prize xp-item:4
    Hero walks
    Hero does WorkDigSit
    finish
    Neighbour walks meanwhile
    Hero does WorkPlants
    Neighbour: Hello. Oliver, from next door. I came to return your ladder.
    Hero (thinking): We don't have a ladder. And you aren't carrying one.
    Neighbour (worried): No. Well. I'm a carpenter, if you ever need a floor or anything.
    Hero (happy): Funny you should say that. How do you feel about halls?
