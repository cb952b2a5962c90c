sheet hat/particles common/particles
include common/particles

# The fabric lands on the table.
effect fabric_drop
emit cloud burst 8 life .5~.7 box 560 20 angle -170~-10 speed 160~300 drag 4 size .6~.9 grow 0:.4 .3:1 1:0
with sparkle

# Two for each fabric while the knife runs: snippets of the fabric, and a glint at the blade.
effect cut_white loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint FFFFFF F2545B FFC845 6EC1F0 7ED69A
effect cut_white_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0
effect cut_purple loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint B79AEB FFE27A
effect cut_purple_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0
effect cut_orange loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint FF9F5A FFF1E0
effect cut_orange_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0
effect cut_blue loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint 6EC1F0 FFFFFF
effect cut_blue_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0
effect cut_yellow loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint FFC845 FFF6D6
effect cut_yellow_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0
effect cut_pink loop
emit shred fluff thread rate 14 life .45~.7 radius 6 angle -170~-10 speed 120~260 gravity 700 size .45~.8 turn 0~360 spin -300~300
  grow .7:1 1:0 tint FF8FA3 FFFFFF
effect cut_pink_glint loop
emit twinkle rate 5 life .3~.45 radius 4~12 speed 20~60 size .45~.7 spin -90~90 grow 0:0 .3:1 1:0

# Glue comes off the stick's tip while it is held.
effect glue loop
emit drop rate 10 life .35~.55 radius 4 angle 40~140 speed 60~160 gravity 500 size .35~.6 align grow .6:1 1:0 tint CFEFFF E4F6FF
emit bubble rate 3 life .6~.9 box 30 10 angle -120~-60 speed 20~50 size .3~.5 grow 0:0 .3:1 1:0

# The cone rolls up.
effect cone_made
with stars

# A top decoration or a sticker goes on.
effect deco_drop
with sparkle
with stars
effect sticker_stick
with sparkle

# A pompom lands, in a puff of its own fluff.
effect pompom_fluffy
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint F2545B FF9AA0
with sparkle
effect pompom_star
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint FFC845 FFE08A
with sparkle
effect pompom_heart
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint FF8FA3 FFC2CD
with sparkle
effect pompom_bell
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint FFC845 F5A623
with sparkle
effect pompom_striped
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint 6EC1F0 FFFFFF
with sparkle
effect pompom_spotted
emit fluff burst 12 life .5~.75 radius 20 speed 240~420 drag 4 gravity 200 size .6~1 turn 0~360 spin -200~200 grow .6:1 1:0 tint 7ED69A FFFFFF
with sparkle

# The hat is finished.
effect hat_done from celebration

# An outfit goes on: each has its own shower.
effect outfit_casual
emit star burst 14 life .8~1.1 radius 30 angle -160~-20 speed 300~620 drag 3 gravity 300 size .5~.8 spin -300~300
  grow 0:.2 .15:1 .7:1 1:0 tint F2545B 6EC1F0 FFFFFF FFC845
with sparkle
effect outfit_clown from confetti
with sparkle
effect outfit_dress from hearts
with glitter time 1.2
with sparkle
effect outfit_fruit
emit heart_red leaf burst 14 life .8~1.1 radius 30 angle -160~-20 speed 300~620 drag 3 gravity 320 size .6~1 turn -30~30
  spin -200~200 grow 0:.2 .15:1 .7:1 1:0
with sparkle
effect outfit_pop
emit star_gold note burst 14 life .8~1.2 radius 30 angle -160~-20 speed 300~640 drag 3 gravity 300 size .6~1
  spin -200~200 grow 0:.2 .15:1 .7:1 1:0 tint FFFFFF FF5FA8 39C7D4 FFC845
with sparkle
effect outfit_animal
emit leaf star burst 16 life .8~1.1 radius 30 angle -160~-20 speed 300~600 drag 3 gravity 320 size .6~1 turn 0~360
  spin -220~220 grow 0:.2 .15:1 .7:1 1:0 tint FFFFFF 7ED69A FF9F5A
with sparkle

# The lamp, while it is lit: a warm shimmer under the shade.
effect lamp_light loop
emit glow rate 2 life 1.2~1.6 box 80 20 speed 5~15 size 1.4~1.9 grow 0:.6 1:1 fade 0:0 .4:.45 1:0 tint FFF3B0 local
emit twinkle sparkle rate 6 life .8~1.2 box 200 120 at 0 60 speed 6~20 size .4~.8 spin -40~40 grow 0:0 .4:1 1:0 tint FFF3B0 FFFFFF local
