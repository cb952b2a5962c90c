# The letter's moments.
sheet common/particles letter/stickers
include common/particles

# A paper lands on the letter: sparkles and a few paper bits, spawned just below its middle.
effect paper_drop
emit twinkle sparkle burst 14 life .5~.8 box 600 200 speed 60~200 drag 3 size .6~1.1 spin -90~90 grow 0:0 .2:1 1:0
emit paper paper_corner streamer burst 22 life .8~1.2 box 620 40 angle -160~-20 speed 300~620 drag 2.4 gravity 800
  size 1.2~1.8 turn 0~360 spin -300~300 tumble 1~2 flutter 6~14 grow .7:1 1:0 tint FF8FA3 6EC1F0 FFC845 7ED69A B79AEB

# Bits of paper that fall from the blades while the scissors are held.
effect snipping loop
emit paper_corner paper rate 9 life .4~.6 radius 4 angle 20~160 speed 60~140 gravity 600 size .5~.8 turn 0~360
  spin -400~400 tumble 1~2 grow .7:1 1:0 tint FFF6E5 FFE1E7 D3ECFA
emit sparkle rate 4 life .3~.5 radius 10 speed 20~60 size .3~.5 grow 0:0 .3:1 1:0

# The cut is complete: spawned at the middle of the cut-out.
effect cut_done from stars
with confetti

# A decoration lands on its place, spawned just above it.
effect deco_drop
emit glow burst 1 life .35 tint FFF3B8 size 2 grow 0:.3 .4:1 fade 0:.8 1:0
emit heart heart_red star_gold burst 8 life .7~1 radius 20 angle -170~-10 speed 220~420 drag 3 gravity 320 size .4~.7
  spin -120~120 grow 0:.2 .2:1 .8:1 1:0
emit sparkle burst 8 life .4~.7 speed 160~420 drag 4 size .35~.6 grow 0:0 .2:1 1:0

# Round the chosen colour button for as long as it is chosen.
effect button_glow loop
emit twinkle sparkle rate 6 life .6~.9 box 110 110 speed 5~20 size .4~.7 spin -40~40 grow 0:0 .4:1 1:0 local

# The pen takes a new colour: white, to be tinted with it.
effect pen_change
emit ring burst 1 life .3 size .8 grow 0:.2 .6:.8 1:1 fade .3:1 1:0
emit dot burst 10 life .35~.55 speed 180~360 drag 4 size .5~.9 grow .5:1 1:0

# What the pen leaves behind as it draws, one for each button; it stays where it was made.
effect trail_eraser loop
emit dot crumb rate 16 life .35~.55 radius 6 angle 0~180 speed 30~90 gravity 500 size .4~.7 turn 0~360 grow .6:1 1:0
  tint FF8FA3 FFC2CD E9EEF3
effect trail_red loop
emit sparkle dot rate 12 life .3~.5 radius 6 speed 10~40 size .3~.55 grow 0:0 .2:1 1:0 tint FF4242 FF8A8A
effect trail_yellow loop from trail_red tint FFD200 FFE97A
effect trail_green loop from trail_red tint 28CA00 8CE66E
effect trail_blue loop from trail_red tint 417FFF 93B8FF
effect trail_purple loop from trail_red tint CF4FFF E5A0FF
effect trail_grey loop
emit dot rate 12 life .3~.5 radius 6 speed 10~40 size .3~.55 grow 0:0 .2:1 1:0 tint 272727 6A6A6A
emit sparkle rate 5 life .3~.5 radius 8 speed 10~40 size .3~.5 grow 0:0 .2:1 1:0

# A sticker stays on the letter.
effect sticker_stick
emit ring burst 1 life .3 tint FFF3B8 size .9 grow 0:.3 .5:.9 1:1 fade .3:1 1:0
emit star sparkle burst 7 life .4~.6 radius 14 speed 200~340 drag 5 size .3~.5 spin -240~240 grow 0:.3 .2:1 1:0
  tint FFC845 FF8FA3 6EC1F0 7ED69A B79AEB

# The letter is finished: spawned at its middle.
effect letter_done from celebration
emit sticker_heart sticker_star burst 8 life 1~1.4 radius 40 angle -170~-10 speed 300~520 drag 3 gravity 380 size .35~.55
  spin -120~120 grow 0:.2 .15:1 .8:1 1:0
