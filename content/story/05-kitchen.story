# New clues turn up, in rhyme and oddly practical, while Jacob chases the secret of Granny's apple cake.
# The true clues are blue and Granny's forgeries purple.
# A room offer marks all of these tasks done at once, so task 532 comes after every one of them.

day 8
spawn Hero kitchen-middle
spawn Granny kitchen-middle
spawn Grandpa livingroom-hearth

task 354 Lay the kitchen floor
    needs tool:6, cleaning:5
    prize xp-item:4, coffee-gift-chest:0
    Granny stands
    Hero walks
    Hero does SmallAmazedSad
    Hero (surprised): It's enormous! And you've been cooking on a camping stove in the hall?
    Granny: Forty sat down in here one Christmas. Forty-one, if you count the goose, who got away.
    Hero does WorkMop
    finish
    Granny (happy): And what's this, just by my foot? *4*"Well done, you! Now, duty calls: something cheerful for the walls."**

task 355 Brighten the kitchen walls
    part 1 of 2
    needs decorations:6, tool:5
    prize xp-item:4, xp-item:3
    Grandpa stands kitchen-middle
    Hero walks
    Hero does PaintWall
    finish
    Hero (thinking): Grandpa, your clues didn't rhyme before.
    Grandpa: I expect I was improving. I was a very promising young man.
    Hero: This one was behind the paste bucket. *4*"Your prize is near, you'll be in smiles. But first the woodwork and the tiles."**

task 356 Panel the dining corner
    part 2 of 2
    needs furniture:6, tool:5
    prize xp-item:4, furniture-gift-chest:1
    Hero stands
    Neighbour walks
    Neighbour does WorkHammerSit
    finish
    Hero (happy): No excuse today, Oliver?
    Neighbour (worried): I had one ready about a wheelbarrow, but I lost my nerve at the gate.
    Hero (laughing): Save it for tomorrow. I look forward to them.
    Neighbour leaves

task 357 Wash the kitchen windows
    after 355
    needs cleaning:6, social-interaction:5
    prize xp-item:4, xp-item:3
    Hero walks
    Hero does WorkWithRag
    finish
    Hero does SmallScared
    Hero says: There's a face on the other side!
    Jacob stands kitchen-middle
    Jacob (happy): Forgive me! Jacob, chef at the Crown. I look in every day, in case the great kitchen has woken.
    Jacob (sad): When I was seven I had a slice of apple cake in this room. I have two diplomas, and I still can't make it.
    Hero (happy): Help us get the stove going, and you can ask the cook herself.
    Jacob leaves

task 358 Tile behind the worktops
    after 356 357
    needs decorations:6, cleaning:5
    prize xp-item:4, cleaning-gift-chest:1
    Granny stands
    Hero walks
    Hero does WorkHands
    finish
    Hero: *4*"A clue lies in the stove, you know. The left-hand ring is rather slow."**
    Hero (thinking): How did he know, fifty years ago, which ring would go wrong?
    Granny (happy): He's always had a gift for things going wrong, dear.

day 10
spawn Jacob kitchen-stove after=360 until=388

task 360 Fire up the old stove
    part 1 of 2
    needs tool:6, screw:2
    prize xp-item:4 x2
    Granny stands
    Jacob stands
    Grandpa walks
    Grandpa does WorkWithMountSit
    finish
    Granny does TurnOffOven
    Jacob (happy): She lives! Madam, the County Bake is in August. I beg you: what is the secret of the apple cake?
    Granny: There's no secret, Jacob. Apples, flour, butter, sugar. I've given you the recipe four times.
    Jacob (sad): And four times I have made a very nice doorstop.

task 370 Fit a cooker hood
    part 2 of 2
    needs tool:6, cleaning:5
    prize xp-item:4, xp-item:3
    Hero stands
    Grandpa walks
    Grandpa does WorkHammerStand
    finish
    Grandpa (happy): Hark at that suction! I've made one or two improvements to the motor.
    Hero (worried): It's just taken the shopping list. And your hat.
    Grandpa (thinking): I'll put it on the lower setting.

task 371 Rebuild the counters
    after 360
    needs furniture:6, planks:3
    prize xp-item:4, coffee-gift-chest:1
    Jacob stands kitchen-middle
    Hero walks
    Hero does WorkHands
    finish
    Jacob does Cut
    Jacob (happy): Level at last! My onions stay where I put them. But what is this, under the board?
    Hero: *4*"Closer now, or so I think. Would someone kindly see to the sink?"**

task 380 Unblock the sink
    needs cleaning:6, tool:5
    prize xp-item:4, xp-item:3
    Hero walks
    Hero does BendOver
    finish
    Mayor stands
    Mayor does SmallThink
    Mayor (surprised): Stop! Is that a Pargeter double-swan U-bend? In the original lead? And you were throwing it away?
    Hero: You can have it, Mr Mayor, if it means so much.
    Mayor (happy): My first exhibit. Nobody has ever given me a drain before. This changes nothing, of course.
    Mayor leaves

task 382 Put up a dish rack
    after 380 370
    needs cleaning:6, coffee-item:4
    prize xp-item:4, xp-item:3
    Granny stands kitchen-middle
    Grandpa stands kitchen-middle
    Hero walks
    Hero does WorkWithRag
    finish
    Granny: I wash and he dries. It's how we've settled every argument we ever had.
    Grandpa (thinking): The one about the caravan took a full dinner service.

task 388 Scrub the baking counter
    needs furniture:6, cleaning:5
    prize xp-item:4, tools-gift-chest:1
    Hero stands
    Jacob walks
    Hero does WorkWithRag
    finish
    Jacob (thinking): Marble! Cold marble, that must be the secret. Stand back, I am going to bake.
    later
    resume
    Jacob does SmallSuprised
    Jacob (sad): Doorstop number five. Do you have a door that needs one?
    Jacob leaves

day 13
spawn Grandpa kitchen-table-island after=400
spawn DogVivienne kitchen-curtains after=413

task 396 Hang the wall cupboards
    needs furniture:6, tool:5
    prize xp-item:4 x2
    Granny stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero: In the top cupboard: *4*"You're warm, my dear, you're on the ridge. It's time that we replaced the fridge."**
    Hero (thinking): On the ridge?
    Granny (cross): Very little rhymes with fridge. I imagine he was up half the night.

task 397 Replace the fridge
    needs social-interaction:6, cleaning:5
    prize xp-item:4, envelopes-gift-chest:0
    Grandpa stands
    Hero walks
    Hero does WorkHands
    finish
    Hero (thinking): No box in the old one, only a jar marked "Do Not". When did you buy it, Grandpa?
    Grandpa: For our silver wedding. Before that we had a cold step.
    Hero (thinking): So you wrote a clue about it twenty-five years before you had it. {name}, something here is off, and it isn't just the jar.

task 399 Clear out the pantry
    needs cleaning:5, cat:3
    prize xp-item:4 x2
    CatGinger stands
    Hero walks
    CatGinger does Hunting meanwhile
    Hero does Sweeping
    finish
    Hero (surprised): Ginger's found an old mouse nest. It's lined with paper, in Grandpa's real pencil!
    Hero (happy): It fits the first hole in the cello clue. *2*"It's under the third flagstone, where we first..."**
    Hero (thinking): We have about four hundred flagstones. Keep hunting, Ginger. That mouse had a second home.

task 400 Build the kitchen island
    part 1 of 2
    needs furniture:6, tool:6
    prize xp-item:4 x2
    Hero stands
    Neighbour walks
    Neighbour does WorkToolCase meanwhile
    wait 3
    finish
    Hero (thinking): Oliver, somebody's forging clues to keep me mending this kitchen. Somebody who likes having jobs to do here.
    Neighbour (surprised): Me? I can't even think of a rhyme for Alice.
    Neighbour (worried): Apart from palace. And chalice. Not that I've been trying.
    Neighbour leaves

task 412 Pull up some stools
    part 2 of 2
    needs furniture:6, coffee-item:5
    prize xp-item:4, xp-item:3
    Hero stands
    Marie walks
    Marie does Work
    finish
    Hero: Marie, you think six moves ahead. Are you writing these clues?
    Marie: If I were, they would scan.
    Marie (thinking): In chess, child, when a move seems pointless, one asks what it delays.
    Marie leaves

task 413 Dress the kitchen windows
    after 399
    needs decorations:6, dog:4
    prize xp-item:4, decoration-gift-chest:1
    Hero stands kitchen-middle
    GardenStylist walks
    DogVivienne stands kitchen-middle
    GardenStylist (thinking): Daphne. I do gardens, but I could see these windows from the road and they were hurting the hollyhocks.
    Hero does WorkHandsUp
    finish
    DogVivienne does SmallSniffing
    GardenStylist (surprised): Vivienne refuses to leave. She goes with the curtains, and she knows it. I'll send on her cushions.
    GardenStylist leaves

day 16
spawn CatCloud kitchen-bread-oven after=424
spawn Jacob kitchen-bread-oven after=417 until=424

task 414 Put the kettle on
    after 412 413
    needs coffee-item:6, cleaning:5
    prize xp-item:4, coffee-gift-chest:1
    Hero stands
    Granny walks
    Granny does ServeTable
    finish
    Granny (happy): Hear that whistle? Now it's a kitchen. Before, it was only a room with a sink.
    Hero (thinking): There's a clue in the spout. *4*"Pots and pans, a rail to hold 'em. They were lovely till we sold 'em."**
    Granny: Such a haunting line.

task 415 Simmer the first stew
    needs coffee-item:6, decorations:5
    prize xp-item:4, xp-item:3
    Granny stands
    Jacob walks
    Jacob does TakePot
    finish
    DogCookie stands
    Granny does Tasting
    Granny (thinking): Very good, Jacob. Unusual, for a sausage casserole, to leave out the sausages.
    DogCookie does Guilty
    Jacob (cross): Cookie! We have talked about this. You are a professional's dog!
    DogCookie leaves

task 417 Hang up the copper pans
    after 414
    needs tool:6, cleaning:6
    prize xp-item:4 x2
    Hero stands
    Friedrich walks
    Friedrich does HoldGiftBox
    Friedrich: Your grandmother sold me these pans to pay for slates. I never put them in the window. Four pounds, when convenient.
    finish
    Hero (happy): Friedrich, you old softie. While you're here, could you date these clues for me?
    Friedrich (thinking): I shall need my strong glass and some days. Paper does not like to be hurried.
    Friedrich leaves

task 418 Stock the spice shelf
    after 415 417
    needs furniture:6, coffee-desert-item:2
    prize xp-item:4 x2
    Jacob stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Jacob (happy): An unmarked jar, right at the back! Brown, mysterious, a hint of the forest. At last, the secret!
    Hero (worried): Jacob, don't taste it, that's Grandpa's...
    Jacob does SmallSuprised
    Hero says: ...wood filler.

task 423 Rebuild the bread oven
    part 1 of 2
    needs tool:7
    prize xp-item:4 x2
    Grandpa walks
    Hero stands
    Jacob stands kitchen-log-basket
    Grandpa does WorkWithHammerRestore
    finish
    Grandpa (happy): Two hundred years old, and it only needed nine bricks and a talking-to.
    Jacob (thinking): Wood smoke. Of course! No, don't tell me, I shall find out for myself.
    later
    resume
    Jacob (sad): Number six. This one is a smoked doorstop.

task 424 Fill the log basket
    part 2 of 2
    needs planks:3, cat:4
    prize xp-item:4, animals-gift-chest:0
    Hero walks
    Hero does FireplaceBendOver
    finish
    CatCloud stands
    CatOwner stands
    CatCloud does StandOnlegs meanwhile
    Hero (surprised): Mrs Pember, one of these logs is purring.
    CatOwner (happy): That's Cloud. I wouldn't ask, dear, but he's seen the oven now. It's only until the weather turns.
    Hero (laughing): Turns into what?
    CatOwner leaves

day 20
spawn Friedrich kitchen-dresser after=435 until=452
spawn Mom kitchen-settle after=474

task 434 Restore the dresser
    needs furniture:7
    prize xp-item:4 x2
    Granny stands
    Hero walks
    Hero does WorkWithRag
    finish
    Hero (thinking): No clue in this one. That's the first time.
    Granny (surprised): Isn't there? Look out of the window a moment, dear, I think that's a heron.
    Granny does SmallFingerUp
    Hero: No heron. But fancy that: *4*"Put the plates up, blue and white. Treasure's very nearly in sight."**

task 435 Display the painted plates
    needs decorations:7
    prize xp-item:4 x2
    Hero stands
    Grandpa walks
    Grandpa does WorkRestorePlate
    finish
    Friedrich stands
    Friedrich does Read
    Friedrich (thinking): Miss Alice, my report. The early clues are fifty years old. The rhyming ones are not quite so venerable.
    Hero: How can you tell? The ink? The fibres?
    Friedrich: This one is on the back of last Tuesday's bus ticket.

task 439 Mend the long table
    part 1 of 3
    needs furniture:7, screw:1
    prize xp-item:4, furniture-gift-chest:1
    Hero stands
    Grandpa walks
    Grandpa does WorkHammerSit
    finish
    Hero (worried): Grandpa, I have to tell you something about the clues. I don't think you wrote them all.
    Grandpa (happy): Pass the glue, would you? Do you know, I haven't had such a good summer since I had knees.
    Hero says: I couldn't do it, {name}. He looks so happy.

task 445 Find chairs for everyone
    part 2 of 3
    needs furniture:6, tool:6
    prize xp-item:4 x2
    Hero walks
    Hero does WorkHands
    finish
    Mayor stands
    DogArchie stands
    DogArchie does LayOnBack meanwhile
    Hero (thinking): Mr Mayor, it would suit you if I fixed up your museum for nothing. Do you write poetry?
    Mayor (happy): Only my "Ode to a Culvert". It has ninety verses. Archie, sit up, I'm going to recite.
    later
    resume
    Hero says: It isn't him. Nobody could fake that.
    Mayor leaves
    DogArchie leaves

task 446 Spread the best tablecloth
    part 3 of 3
    needs decorations:7, clothes:1
    prize xp-item:4 x2
    Shanti walks
    Granny stands
    Shanti does SmallDelight
    finish
    Shanti (surprised): Edie, it's covered in names! You've embroidered over every one!
    Granny (happy): Everyone who ever ate here signed it. Here's Alice at five, with the E backwards.
    Granny (sad): I haven't needed my needle for a long while. One does get out of the way of company.
    Shanti leaves

task 452 Lay a carpet under the table
    after 439
    level 16
    needs decorations:6, cleaning:6
    prize xp-item:4 x2
    Hero walks
    Hero does BendOver
    finish
    ParrotJoe stands
    Friedrich stands
    Friedrich: I must apologise for Joe. He spent one afternoon in this kitchen and has talked nonsense ever since.
    ParrotJoe does Wings meanwhile
    ParrotJoe (happy): What rhymes with colander? Oh, bother! Quick, she's coming! Rrrawk!
    Hero (thinking): Now who do I know who says "Oh, bother"?
    ParrotJoe leaves

task 474 Repair the window seat
    after 446 452
    needs furniture:7, tool:4
    prize xp-item:4 x2
    Hero walks
    Hero does WorkHands
    finish
    Mom walks meanwhile
    Hero does SmallSurprised
    Mom (cross): I've come to take you home. The taxi's waiting, I have a call at three, and... Is that my window seat?
    Hero: Your initials are still under the lid.
    Mom (sad): I used to read here when it rained. I might just try it for one minute. Tell the taxi.

day 23

task 477 Plump up the cushions
    needs decorations:7, coffee-item:4
    prize xp-item:4, decoration-gift-chest:1
    Hero walks
    Mom stands
    Hero does WorkHands
    finish
    Hero: Mum, the taxi driver's asking if he should go. It's been three days.
    Mom (happy): I'm nearly at the end of the chapter. Have you seen my phone?
    Hero (laughing): Peach is asleep on it. She's declined two meetings.

task 479 Light the wall lamps
    needs lamp:4, tool:6
    prize xp-item:4 x2
    Hero walks
    Hero does WorkHandsUp
    finish
    night
    Hero does MakePijama
    wait 1
    Hero (thinking): Now we wait, {name}. Whoever leaves the next clue will have to cross this light.
    Hero: I'll just rest my eyes...
    resume
    Hero (surprised): Morning? There's a clue in my slipper: *4*"Mend the clock, it's half past never."** And somebody's tucked a blanket round me.
    Hero does MakeNormal

task 480 Mend the kitchen clock
    needs tool:7, screw:2
    prize xp-item:4 x2
    Mom stands kitchen-middle
    Hero stands
    Grandpa walks
    Grandpa does WorkScrewdriver
    finish
    Mom (thinking): Dad, it's ten minutes slow. It was always ten minutes slow. I missed the school bus for seven years.
    Grandpa (happy): And I had to drive you, and we sang all the way. It's a very good clock.
    Mom (surprised): ...You set it like that on purpose?

task 482 Grow herbs by the sink
    after 477
    needs flowerbed:2, decorations:6
    prize xp-item:4, wheelbarrow-gift-chest:0
    Jacob stands
    Lin walks
    Lin does WorkPlant
    finish
    Lin (happy): Basil, thyme and Mentha spicata. Keep the mint in its own pot, it has ambitions.
    Jacob (thinking): Could the secret be a herb? Lin, you are a scientist. Analyse this crumb. I have kept it since I was seven.
    Lin (worried): It's mostly a new kind of mould. May I name it after you?
    Lin leaves
    Jacob leaves

task 483 Fill the bread bin
    after 480 482
    needs coffee-desert-item:3, furniture:6
    prize xp-item:4 x2
    Granny stands
    Hero walks
    Hero does WorkHands
    finish
    Racoon stands kitchen-log-basket
    Hero (cross): You again! This one has a catch on it, so don't get ideas.
    Racoon (sad): Chrrp?
    Granny (happy): Oh, give him the crust. Anyone who steals only teaspoons has been nicely brought up.
    Racoon leaves

day 26
spawn Jacob kitchen-table-island until=512

task 484 Get the mixer whirring
    needs tool:7, coffee-item:5
    prize xp-item:4 x2
    Jacob stands
    Granny walks
    finish
    Granny does Cooking
    Jacob (worried): The County Bake is on Saturday. I have copied your every move, madam. I have even hummed what you hum.
    Granny (thinking): It's a mystery. You weigh it all so carefully, too, on those smart electric scales of yours.
    Jacob (surprised): And you weigh it on... Where are your scales?

task 486 Dig out Granny's scales
    needs cleaning:7, tool:5
    prize xp-item:4 x2
    Jacob stands
    Granny stands
    Hero walks
    Hero does WorkWithRag
    finish
    Hero (thinking): There's a toffee stuck under the weights. It must have been there for decades.
    Jacob (surprised): Then everything she weighs is two ounces over. The butter! It is simply more butter!
    Jacob does SmallDelight
    Granny (laughing): Fifty years of genius, and it was one of Bertie's toffees. Put it back, Alice.

task 499 Line up the storage jars
    needs decorations:7, coffee-item:5
    prize xp-item:4 x2
    Mom stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Mom (happy): I've labelled them and drawn up a small spreadsheet. Don't look at me like that, it's how I relax.
    Mom (thinking): You're good at this, you know. I never once saw you whistle at the insurance office.
    Hero (surprised): Do I whistle?

task 500 Pick apples for the bowl
    after 486
    needs tree:2, decorations:7
    prize xp-item:4 x2
    Jacob stands
    GardenWorker walks
    GardenWorker does GivePresentBox
    finish
    GardenWorker: From the tree by the bench. Said it'd fruit.
    Jacob (happy): The very apples! Sam, they are rubies, they are poems, they are little sunsets with stalks!
    GardenWorker (thinking): Cookers.
    GardenWorker leaves

task 509 Lay a runner by the stove
    after 499
    needs decorations:7, dog:4
    prize xp-item:4 x2
    DogRaphael stands
    DogMartha stands
    Hero walks
    Hero does BendOver
    finish
    DogMartha does Sleep meanwhile
    DogRaphael does Sit
    Hero says: That's for the cook's feet, you two. Yes, I know it's where the bacon falls.

task 510 Oil the tea trolley
    after 500
    part 1 of 2
    needs furniture:7, tool:5
    prize xp-item:4 x2
    Granny stands
    Grandpa walks
    Grandpa does WorkScrewdriver
    finish
    Grandpa (happy): Ball bearings. She'll do the hall in four seconds now, with a following wind.
    Granny (cross): It's for carrying Jacob's cake to the show, Bertie. You are not to ride on it.
    Grandpa (worried): Not again, you mean.

task 511 Unpack the wedding china
    after 510 509
    part 2 of 2
    needs coffee-item:7, cleaning:5
    prize xp-item:4 x2
    Hero stands
    Granny walks
    Granny does ServeTable
    finish
    Hero (happy): The teacups from those very first crates! They've never been used.
    Granny (thinking): I was keeping them for best. But I've been thinking about that bottle of scent.
    Granny (happy): It's Thursday and nobody's ill. That's best enough. Pour, dear.

task 512 Bake the famous apple cake
    needs coffee-desert-item:3, coffee-item:7
    prize xp-item:4 x2, bouquet-gift-chest:2
    Granny stands kitchen-trolley
    Hero stands
    Jacob walks
    Jacob does Cut
    later
    resume
    finish
    Jacob does TakeChampionCup
    Jacob (happy): First prize! The judge wept. I entered it under your name, madam, and the toffee's.
    Granny does GiveCookbook
    Granny (happy): Then you'd better have the book. And you may cater the golden wedding, if there's a house to have it in.
    Jacob leaves

day 28
spawn Neighbour kitchen-dining-table after=522

task 515 Tune in the radio
    needs social-interaction:7, tool:5
    prize xp-item:4 x3
    Granny stands close
    Grandpa walks
    Grandpa does WorkScrewdriver
    finish
    Grandpa does Dance meanwhile
    Granny does Dance meanwhile
    wait 4
    Granny (laughing): Bertie, that's the shipping forecast.
    Grandpa (happy): It's got a good steady beat. Alice, there's a note here about a chalkboard. It rhymes it with "talk bored".

task 516 Chalk up the menu
    needs decorations:7, furniture:5
    prize xp-item:4 x3
    Hero stands
    Granny walks
    finish
    Granny does SmallHandsExplain
    Granny (happy): "Sunday: goose, greens and gooseberry fool." There. I've always had a nice hand.
    Hero (thinking): Lovely. Especially those curly g's. I've seen them somewhere. In "fridge", for instance. And "ridge".
    Granny does SmallHandsOnBreastScared
    Granny says: Oh, bother.

task 517 Hang a picture of home
    needs decorations:7, lamp:3
    prize xp-item:4 x3
    Granny stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Granny (sad): The hunt was over, and he looked so small. And I thought, when there's nothing left to find, she'll go.
    Hero (happy): Oh, Granny. I didn't stay for the clues. I wrote to the office last week: I'm not going back.
    Grandpa stands
    Granny (worried): Bertie! I have something dreadful to confess.
    Grandpa (happy): I've known since the fountain, love. I've kept every one. Nobody ever wrote me poems before.

task 518 Green up the kitchen
    needs flowerbed:3, cleaning:7
    prize xp-item:4 x3, bouquet-gift-chest:1
    Hero stands
    Lin walks
    Lin does WorkPlant
    finish
    Hero (thinking): So we're back to the one real clue, with a hole in it. Lin, where would a mouse keep a second home?
    Lin (happy): Apodemus sylvaticus? Somewhere dark and dry, near a winter food supply. Nuts, or seeds, or...
    Hero (surprised): Apples!
    Lin leaves

task 519 Rehoop the apple barrel
    needs planks:3, tool:7
    prize xp-item:4 x3
    CatGinger stands
    Grandpa stands
    Hero walks
    CatGinger does Hunting meanwhile
    Hero does BendOver
    finish
    Hero (happy): The last scrap! *2*"It's under the third flagstone, where we first ate my cooking."**
    Grandpa (thinking): I've never cooked in my life. Your grandmother made me promise.
    Hero (thinking): Then there must have been a reason for the promise. Think, Grandpa!

task 520 Sort the vegetable crates
    after 517
    level 19
    needs wheelbarrow:4, furniture:7
    prize xp-item:4 x3
    Hero stands
    GardenWorker walks
    GardenWorker does GivePresentBox
    finish
    GardenWorker: Leeks. Carrots. Marrow. Heard you're stopping.
    Hero (happy): For good, Sam. I'm going to mend old houses for a living.
    GardenWorker does SmallApprove
    GardenWorker (happy): Two marrows, then.
    GardenWorker leaves

task 521 Serve the pets their supper
    needs dog:5, cat:4
    prize xp-item:4 x3
    CatOrchid stands
    DogRaphael stands
    CatCloud stands
    Hero walks
    Hero does TeachTrick
    finish
    CatOrchid does EatPancakes
    Hero (thinking): Four cats, three dogs, and we started the summer with one sneezing sofa. Orchid, where did you get a pancake?
    CatOrchid (happy): Mrrp.

task 522 Put flowers on the table
    after 519 521
    needs flowerbed:3, decorations:7
    prize xp-item:4 x3
    Hero stands
    Neighbour walks
    Neighbour does GivePresentBouquet
    Neighbour (worried): I haven't come to borrow anything, or return anything. I wasn't passing. These are for you.
    Hero does Shy
    finish
    Hero (happy): That's the best excuse yet. Stay to supper? The Mayor's coming for his answer, and I'd like a friend at my elbow.
    Neighbour (happy): I'm very good at elbows.

task 523 Lay the table for supper
    needs coffee-item:7, decorations:6
    prize xp-item:4 x3
    Hero stands kitchen-table-end
    Mom stands kitchen-table-end
    Granny walks
    Granny does ServeTable
    finish
    Mayor stands kitchen-table-end
    Mayor (happy): A triumph of a meal. And now, dear lady, summer is nearly out. I have brought my own pen.
    Granny: So you have. You may sign the tablecloth with it, like all our friends. *1*The Mansion is not for sale.**
    Mayor (sad): I confess I'm relieved. I could never have put a turnstile in that hall. But my poor drains...
    Mom (thinking): The old pump house is empty. I've run the figures. Sit down, Mr Mayor, I have slides.
    Mayor leaves

task 528 String up the bunting
    needs decorations:7, clothes:2
    prize xp-item:4 x3
    Neighbour stands kitchen-middle
    Granny stands kitchen-middle
    Hero walks
    Hero does WorkHandsUp
    finish
    Granny does Applause
    Granny (happy): Flags in my kitchen, and nobody's even been crowned. I shall have breakfast in bed tomorrow, to celebrate.
    Hero (laughing): Grandpa's offered to make it. He says it's time he was given a second chance.
    Granny (thinking): A second chance? Now why does that make me want to open a window?

task 527 Plug in the toaster
    after 528
    needs tool:7, coffee-item:6
    prize xp-item:4 x3
    Hero stands
    Grandpa walks
    Grandpa does WorkScrewdriver
    finish
    Hero does SmallCough
    Granny stands
    Granny (surprised): That smell! Burnt toast! Bertie, our first morning. You smoked us out of the house in our dressing gowns!
    Grandpa (surprised): And you ate every crumb, sitting on the ground, and made me promise never again!
    Hero (happy): The photograph in the bedroom! It's the *2*terrace**! {name}, bring the key!
