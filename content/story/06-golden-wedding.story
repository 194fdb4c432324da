# The box is found, the honeymoon is taken fifty years late, and the waltz gets its ending.

day 30
spawn Hero garden-terrace
spawn Granny garden-terrace
spawn Grandpa garden-terrace

# This task and 685 pay three quarters of the Royal Casket that 684 needs; the rest is won among the champions.
task 532 Relay the terrace
    needs tool:7, furniture:6
    prize xp-item:4 x4, champion-tournament-creator:2
    Granny stands garden-well
    Hero stands garden-lavender
    Grandpa walks
    Grandpa says: One... two... three.
    Grandpa does WorkDigStand
    finish
    Grandpa does GivePresentBook
    Grandpa (happy): One tin box, a little late. You turn the key, Edie.
    Granny does ReadLetter
    Granny (surprised): It's the waltz, written out. "For Edie." And the last eight bars are empty.
    Granny (sad): *2*"I can't write the ending until I know how it all turns out. Ask me in fifty years."** Oh, Bertie.
    Grandpa (happy): So that's why it stops. Well, I know now. Give me until the party.
    Hero (surprised): There's an envelope too. "Honeymoon fund", and a list: France, Japan. It's got eleven pounds in it.
    Grandpa (thinking): In coins that Friedrich has been after for years. I shouldn't take a penny under four thousand.

day 32

# Travel events start only while 684 or 686 is open, and daily tasks pay sheep only while 685 is.
task 684 Plant a corner of France
    needs event-france-souvenirs-item:3, champion-tournament-item:1
    prize xp-item:4 x4
    Hero walks
    Granny stands
    Grandpa stands
    Hero does WorkPlants
    finish
    Granny (happy): Lavender, from a real French hillside. And I had an evening in Paris, Alice, and used the whole bottle.
    Hero (laughing): Thank you for taking me along to carry the bags. What did you like best, Grandpa?
    Grandpa (thinking): The tower. It'll be very fine when they get the walls on. I thought of two bars at the top of it.

task 685 Build a fold for the sheep
    after 532
    needs long-term-1-yarn-item:4, tool:7
    prize xp-item:4 x4, champion-tournament-creator:3
    Granny stands garden-fold
    Grandpa stands garden-fold
    GardenWorker walks
    GardenWorker does WorkWithRake
    finish
    Granny (surprised): Sheep! Bertie, whatever made you think I wanted sheep?
    Grandpa (happy): Page one of my list, between waltzes and being right.
    GardenWorker: Save on mowing, too.
    GardenWorker leaves

day 34
spawn Hero garden-lawn
spawn Granny garden-lawn
spawn Grandpa garden-bench
spawn DogRaphael garden-kennel after=700

task 686 Dig a Japanese pond
    after 684
    needs event-japan-cultural-legacy-item:3, wheelbarrow:4
    prize xp-item:4 x4
    Granny stands garden-pond-side
    Grandpa stands garden-fountain
    Hero walks
    Hero does WorkDigSit
    finish
    Granny (surprised): The bridge from my folding screen! Just like the one we found in Kyoto.
    Hero (happy): You walked over it eleven times. The guide had to ask you to let the others have a turn.
    Granny (happy): And now I can do it in my slippers. Bertie, you're humming.
    Grandpa (thinking): Am I? Quick, somebody, a pencil.

task 700 Build a proper kennel
    after 684
    needs dog:5, furniture:7
    prize xp-item:4 x3
    Hero stands garden-kennel-side
    DogRaphael stands garden-kennel-side
    Neighbour walks
    Neighbour does WorkHammerSit
    finish
    DogRaphael does FollowTail
    Neighbour (happy): Our first job as partners. "Alice and Oliver: Old Houses Mended." The client seems pleased.
    Hero (laughing): He was found in those weeds, and now he has a porch. You earned it, {dog}.
    DogRaphael (surprised): Woof?
    Hero: Yes, that's the raccoon in the back. He's your lodger. Be nice.

task 701 Dig the vegetable patch
    needs flowerbed:4, tool:7
    prize xp-item:4 x3
    Jacob stands
    GardenWorker walks
    GardenWorker does WorkWithRake
    finish
    Jacob (worried): Sixty guests, Sam! I need pumpkins like carriages, beans like green silk! Can it be done in time?
    GardenWorker: Planted 'em in June.
    Jacob (surprised): But in June the house was to be sold!
    GardenWorker (happy): Saw the girl sweep.
    Jacob leaves
    GardenWorker leaves

task 702 Put the fence to rights
    after 700
    needs planks:3, tool:7
    prize xp-item:4 x3
    Hero stands garden-gate
    Mayor stands garden-gate
    Neighbour walks
    Mayor does GivePaint
    Mayor (happy): With the compliments of the Pump House Museum. Two hundred visitors, and only some of them sheltering from rain!
    Mayor leaves
    Neighbour does Paint
    finish
    Hero (thinking): Oliver, you've left one board loose. On the side next to your house.
    Neighbour (happy): It saves going round by the gate eleven times a day.

task 703 Train roses over the gate
    after 701 702
    needs bouquet:2, decorations:7
    prize xp-item:4 x3
    GardenStylist stands
    Lin stands
    Hero walks
    Hero does WorkSprayBush
    finish
    GardenStylist (happy): An entrance! One shouldn't simply arrive at a golden wedding. One should be revealed.
    Lin (happy): I grew them from the stump by the door. It's the rose from her wedding bouquet, and it isn't in any of my books.
    Hero (happy): Then it needs a name. How does "Edie's Second Wind" sound in Latin?
    GardenStylist leaves
    Lin leaves

task 704 Hang the garden swing
    needs tree:3, furniture:7
    prize xp-item:4 x3
    Hero stands
    Mom stands
    Neighbour walks
    Neighbour does WorkDrillStand
    finish
    Mom (happy): I'd better test it. For safety. I've moved my Fridays here, by the way. And my Mondays.
    Neighbour does PlayGuitar
    Hero (laughing): Oliver, did that song just rhyme me with "aurora borealis"?
    Neighbour (happy): Your grandmother helped.

task 705 Light the garden path
    needs lamp:5, fireflies:1
    prize xp-item:4 x3
    Hero walks
    Hero does WorkHandsUp
    finish in-view
    Grandpa stands
    night
    Grandpa (worried): Seven bars, Alice. I've got seven. I can't find the last one, and the party's nearly here.
    Hero: What does it need to say?
    Grandpa (thinking): That I wouldn't change a thing, not even the roof. And that I'd like to go round again.
    Hero (happy): Isn't there a sign for that, in music?
    Grandpa (surprised): Two dots and a double line. Good grief. Two dots!
    resume

day 36
spawn Lucas garden-gazebo after=706
spawn Shanti garden-gate after=707
spawn Neighbour garden-lawn

task 706 Raise the bandstand
    needs furniture:8, tool:6
    prize xp-item:4 x4
    Grandpa stands garden-bandstand
    Neighbour walks
    Neighbour does WorkHammerSit
    finish
    Lucas stands garden-bandstand
    Lucas does GiftMusicBox
    Lucas (happy): I've read the ending, sir, and had to go for a short walk. Will you not play it yourself on the night?
    Grandpa (happy): No, lad, you play. I shall have my hands full. I owe a lady a dance.

# The last task comes after every other.
task 707 Throw the golden wedding party
    after 706 685 686
    needs bouquet:3, decorations:8
    prize xp-item:4 x6
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero does InviteGuests
    later
    Granny stands garden-dance
    Granny does MakeDressRed
    Lucas stands garden-dance
    Hero stands garden-dance
    Hero does MakePinkDress
    Neighbour stands garden-dance
    Mom stands garden-dance
    DogRaphael stands garden-flower-barrow
    Friedrich stands garden-barrow-side
    resume
    Grandpa walks garden-dance
    Grandpa does SmallSurprised
    Grandpa (surprised): Edie. You look just like a girl I once burnt some toast for.
    Granny (happy): Mind my hem, you old fool.
    night
    Lucas does PlayCello meanwhile
    Grandpa does Dance meanwhile
    Granny does Dance meanwhile
    wait 8
    resume
    Granny (surprised): But it doesn't end at all. It goes back to the beginning!
    Grandpa (happy): That's a repeat sign. It's how it turned out: I'd do it all again.
    Granny (happy): Then play it again, Lucas. And Bertie, that's twice you've trodden on me.
    Hero (happy): I asked for one summer, and I got a home. Your name's on the door, {name}. Come in whenever you like.
    Hero does TakePhoto
    Hero says: Everybody say "Four pounds"!
