import csv, io, os, sys
REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
D = REPO + '/content/strings'
LANGS = ['en', 'ko', 'ja', 'de', 'es', 'fr', 'id', 'ms', 'pt', 'th', 'vi', 'zh-Hans', 'zh-Hant']
def add(entries):
    for i, lang in enumerate(LANGS):
        path = f'{D}/{lang}.csv'
        lines = open(path, encoding='utf-8').read().splitlines()
        ids = {str(k) for k in entries}
        lines = [l for l in lines if l.split(',', 1)[0] not in ids]
        for k, texts in entries.items():
            t = texts[i]
            if ',' in t or '"' in t:
                t = '"' + t.replace('"', '""') + '"'
            lines.append(f'{k},{t}')
        open(path, 'w', encoding='utf-8').write('\n'.join(lines) + '\n')
S3 = {
 10301: ['Orange', '오렌지', 'オレンジ', 'Orange', 'Naranja', 'Orange', 'Jeruk', 'Oren', 'Laranja', 'ส้ม', 'Cam', '橙子', '柳橙'],
 10302: ['Coconut', '코코넛', 'ココナッツ', 'Kokosnuss', 'Coco', 'Noix de coco', 'Kelapa', 'Kelapa', 'Coco', 'มะพร้าว', 'Dừa', '椰子', '椰子'],
 10303: ['Pineapple', '파인애플', 'パイナップル', 'Ananas', 'Piña', 'Ananas', 'Nanas', 'Nanas', 'Ananás', 'สับปะรด', 'Dứa', '菠萝', '鳳梨'],
 10311: ['Orange juice', '오렌지 주스', 'オレンジジュース', 'Orangensaft', 'Zumo de naranja', "Jus d'orange", 'Jus jeruk', 'Jus oren', 'Sumo de laranja', 'น้ำส้ม', 'Nước cam', '橙汁', '柳橙汁'],
 10312: ['Coconut water', '코코넛 워터', 'ココナッツウォーター', 'Kokoswasser', 'Agua de coco', 'Eau de coco', 'Air kelapa', 'Air kelapa', 'Água de coco', 'น้ำมะพร้าว', 'Nước dừa', '椰子水', '椰子水'],
 10313: ['Pineapple juice', '파인애플 주스', 'パイナップルジュース', 'Ananassaft', 'Zumo de piña', "Jus d'ananas", 'Jus nanas', 'Jus nanas', 'Sumo de ananás', 'น้ำสับปะรด', 'Nước ép dứa', '菠萝汁', '鳳梨汁'],
 10321: ['Tropical smoothie', '트로피컬 스무디', 'トロピカルスムージー', 'Tropen-Smoothie', 'Batido tropical', 'Smoothie tropical', 'Smoothie tropis', 'Smoothie tropika', 'Batido tropical', 'สมูทตี้ผลไม้เมืองร้อน', 'Sinh tố nhiệt đới', '热带冰沙', '熱帶冰沙'],
 33002: ['Cashier', '계산원', 'レジ係', 'Kassierer', 'Cajero', 'Caissier', 'Kasir', 'Juruwang', 'Operador de caixa', 'แคชเชียร์', 'Thu ngân', '收银员', '收銀員'],
}
if __name__ == '__main__':
    add(S3)
S4 = {
 10401: ['Coffee beans', '커피콩', 'コーヒー豆', 'Kaffeebohnen', 'Granos de café', 'Grains de café', 'Biji kopi', 'Biji kopi', 'Grãos de café', 'เมล็ดกาแฟ', 'Hạt cà phê', '咖啡豆', '咖啡豆'],
 10402: ['Honey', '꿀', 'はちみつ', 'Honig', 'Miel', 'Miel', 'Madu', 'Madu', 'Mel', 'น้ำผึ้ง', 'Mật ong', '蜂蜜', '蜂蜜'],
 10403: ['Blueberries', '블루베리', 'ブルーベリー', 'Heidelbeeren', 'Arándanos', 'Myrtilles', 'Bluberi', 'Beri biru', 'Mirtilos', 'บลูเบอร์รี่', 'Việt quất', '蓝莓', '藍莓'],
 10411: ['Coffee', '커피', 'コーヒー', 'Kaffee', 'Café', 'Café', 'Kopi', 'Kopi', 'Café', 'กาแฟ', 'Cà phê', '咖啡', '咖啡'],
 10412: ['Blueberry muffin', '블루베리 머핀', 'ブルーベリーマフィン', 'Heidelbeermuffin', 'Magdalena de arándanos', 'Muffin aux myrtilles', 'Muffin bluberi', 'Mafin beri biru', 'Queque de mirtilo', 'มัฟฟินบลูเบอร์รี่', 'Bánh muffin việt quất', '蓝莓松饼', '藍莓瑪芬'],
 10413: ['Honey waffle', '허니 와플', 'ハニーワッフル', 'Honigwaffel', 'Gofre con miel', 'Gaufre au miel', 'Wafel madu', 'Wafel madu', 'Waffle com mel', 'วาฟเฟิลน้ำผึ้ง', 'Bánh quế mật ong', '蜂蜜华夫饼', '蜂蜜鬆餅'],
 10421: ['Honey latte', '허니 라테', 'ハニーラテ', 'Honig-Latte', 'Café con leche y miel', 'Latte au miel', 'Latte madu', 'Latte madu', 'Galão com mel', 'ลาเต้น้ำผึ้ง', 'Latte mật ong', '蜂蜜拿铁', '蜂蜜拿鐵'],
 10422: ['Blueberry waffle', '블루베리 와플', 'ブルーベリーワッフル', 'Heidelbeerwaffel', 'Gofre con arándanos', 'Gaufre aux myrtilles', 'Wafel bluberi', 'Wafel beri biru', 'Waffle de mirtilo', 'วาฟเฟิลบลูเบอร์รี่', 'Bánh quế việt quất', '蓝莓华夫饼', '藍莓鬆餅'],
}
if __name__ == '__main__':
    add(S4)
S5 = {
 10501: ['Rice', '쌀', 'お米', 'Reis', 'Arroz', 'Riz', 'Beras', 'Beras', 'Arroz', 'ข้าวสาร', 'Gạo', '大米', '白米'],
 10502: ['Scallions', '대파', 'ねぎ', 'Frühlingszwiebeln', 'Cebolletas', 'Ciboules', 'Daun bawang', 'Daun bawang', 'Cebolinho', 'ต้นหอม', 'Hành lá', '葱', '青蔥'],
 10503: ['Sweet potato', '고구마', 'さつまいも', 'Süßkartoffel', 'Boniato', 'Patate douce', 'Ubi jalar', 'Ubi keledek', 'Batata-doce', 'มันหวาน', 'Khoai lang', '红薯', '地瓜'],
 10511: ['Mochi skewer', '떡꼬치', '串だんご', 'Mochi-Spieß', 'Brocheta de mochi', 'Brochette de mochis', 'Sate mochi', 'Mochi bercucuk', 'Espetada de mochi', 'โมจิเสียบไม้', 'Xiên bánh mochi', '糯米团串', '糰子串'],
 10512: ['Scallion pancake', '파전', 'ねぎチヂミ', 'Frühlingszwiebel-Pfannkuchen', 'Tortita de cebolleta', 'Galette à la ciboule', 'Panekuk daun bawang', 'Lempeng daun bawang', 'Panqueca de cebolinho', 'แพนเค้กต้นหอม', 'Bánh hành', '葱油饼', '蔥油餅'],
 10513: ['Roasted sweet potato', '군고구마', '焼きいも', 'Geröstete Süßkartoffel', 'Boniato asado', 'Patate douce rôtie', 'Ubi bakar', 'Ubi keledek bakar', 'Batata-doce assada', 'มันหวานเผา', 'Khoai lang nướng', '烤红薯', '烤地瓜'],
 10514: ['Rice ball', '주먹밥', 'おにぎり', 'Reisbällchen', 'Bola de arroz', 'Boulette de riz', 'Nasi kepal', 'Nasi kepal', 'Bolinho de arroz', 'ข้าวปั้น', 'Cơm nắm', '饭团', '飯糰'],
 10521: ['Sweet potato mochi', '고구마 찹쌀떡', 'いも大福', 'Süßkartoffel-Mochi', 'Mochi de boniato', 'Mochi à la patate douce', 'Mochi ubi', 'Mochi ubi keledek', 'Mochi de batata-doce', 'โมจิมันหวาน', 'Bánh mochi khoai lang', '红薯麻糬', '地瓜麻糬'],
 10522: ['Bento box', '도시락', 'お弁当', 'Bento-Box', 'Caja bento', 'Boîte bento', 'Kotak bento', 'Kotak bento', 'Caixa bento', 'ข้าวกล่องเบนโตะ', 'Hộp cơm bento', '便当', '便當'],
}
if __name__ == '__main__':
    add(S5)
